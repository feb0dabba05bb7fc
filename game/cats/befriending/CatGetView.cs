using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>
/// The befriending screen: the cat on its lawn with its name over it, what it says, the stroking gauge and the question
/// whether to hand over the items it wants. It shows and reports; the manager decides.
/// </summary>
public sealed class CatGetView : Page
{
    /// <summary>The cat's middle, from the middle of the room under the title; it stands on the lawn.</summary>
    public static readonly Vector2 CatMiddle = new(0, -52);

    public const float CatHeight = 440;

    const float GroundShare = 0.74f;
    const float FrameHeight = 236;
    const float FrameTop = 150;
    const float GaugeFromBottom = 190;

    readonly Label catMessage = Speech();
    readonly Label cat_want_collections = Speech();
    readonly Label you_have_collections = Labels.Body().Centered();
    readonly SpeechFrame catMessageFrame;
    readonly SpeechFrame catWantCollectionsFrame;
    readonly Card selection;
    readonly StrokeGauge gauge = new() { Scale = 0 };

    public CatGetView(NekoUnit cat, TipsView tips) : base("", Icons.Cats)
    {
        Body.Padding = default;
        var scene = new Widget().Fill();
        Content = scene;

        scene.Add(new CatStage(GroundShare));
        // The cat leaps in front of what it says, which is short whenever it leaps.
        catMessageFrame = scene.Add(Framed(catMessage));
        catWantCollectionsFrame = scene.Add(Framed(cat_want_collections));
        CatRoot = scene.Add(new Widget().Sized(CatHeight * 1.6f, CatHeight * 1.6f).At(CatMiddle.X, CatMiddle.Y));
        CatRoot.IgnoresPointer = true;
        Cat = CatRoot.Add(cat.Tall(CatHeight).At(0, 0));
        Hearts = [.. HeartPaths.Select(path => CatRoot.Add(new HeartMoveAnimation(path.From, path.To, path.Curve, path.Delay)))];
        GameLayer = scene.Add(new Widget().Fill());

        scene.Add(gauge.At(Anchor.Bottom, StrokeGauge.HeartOverhang / 2, GaugeFromBottom));

        // Kept low and tight, so that it leaves the cat standing on its feet above it.
        selection = new Card(Space.Tiny, Align.Center)
        {
            Labels.Strong("あなたが持っているアイテム").Tinted(Palette.QuietInk),
            you_have_collections,
            new Row(Space.Medium) { noGiveButton.Flexible(), yesGiveButton.Flexible() }.Aligned(Align.Stretch),
        };
        scene.Add(selection.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom).Inset(Space.Side, Space.Medium));
        selection.Scale = 0;

        scene.Add(tips.DockTop(new Insets(Space.Medium, Space.Medium, Space.Medium, 0)));
    }

    /// <summary>Where effects over the cat go; its middle is the cat's.</summary>
    public Widget CatRoot { get; }

    public NekoUnit Cat { get; }

    /// <summary>Where the stroking game lies: over the cat, under the controls.</summary>
    public Widget GameLayer { get; }

    internal StrokeGauge Gauge => gauge;

    public IReadOnlyList<HeartMoveAnimation> Hearts { get; }

    public Button closeButton => CloseButton;

    public Button yesGiveButton { get; } = Buttons.Primary("あげる", Icons.Heart);

    public Button noGiveButton { get; } = Buttons.Plain("あげない");

    /// <summary>The touch area that counts as the cat's body and head, for a game laid over the whole screen.</summary>
    public static (Vector2 Middle, Vector2 Size) StrokeArea => (CatMiddle + new Vector2(0, 14), new(300, 400));

    public bool IsChoosing => selection.Scale > 0;

    public string catMessageText => catMessage.Text;

    public bool IsCatMessageShown => catMessageFrame.IsOpen;

    public void SetCatName(string name) => Bar.Title.Text = name;

    public void UpDateGauge(float rate)
    {
        gauge.Scale = 1;
        gauge.Move(rate);
    }

    public void SetCatWantCollections(string list) => cat_want_collections.Text = $"ネコが、\n{list}を欲しがっているみたい・・・";

    public void SetYouHaveCollections(string list) => you_have_collections.Text = list;

    public void AppearSelectionSenario()
    {
        catMessageFrame.Hide();
        catWantCollectionsFrame.Show();
        selection.ScaleTo(1, 0.1f).Eased(Ease.OutBack);
        selection.Interactable = true;
    }

    public void DisappearSelectionSenario()
    {
        catWantCollectionsFrame.Hide();
        selection.Interactable = false;
        selection.ScaleTo(0, 0.1f);
    }

    public void SetGoAwayCatMessage(string list) => Say($"{list}をくれたら一緒に行くからまた探してね");

    public void SetGetSuccessCatMessage(bool isFirstGet, string catName, int exp) =>
        Say(isFirstGet ? $"{catName}が\n新たに仲間になった!" : $"{catName}と\nより仲良くなった!  経験値{exp}を獲得!");

    public Observable<Unit> OnClickYesGiveButton() => yesGiveButton.Clicked;

    public Observable<Unit> OnClickNoGiveButton() => noGiveButton.Clicked;

    public Observable<Unit> OnClickCloseButton() => closeButton.Clicked;

    void Say(string text)
    {
        catMessage.Text = text;
        catMessageFrame.Show();
    }

    static Label Speech() => Labels.Body().Bolded().Centered();

    static SpeechFrame Framed(Label text) =>
        new SpeechFrame(text).Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top).Inset(Space.Side, FrameTop).Tall(FrameHeight);

    // Hearts rise from the cat's cheeks and chest and drift outwards, each on its own beat.
    static readonly (Vector2 From, Vector2 To, Func<float, float> Curve, float Delay)[] HeartPaths =
    [
        (new(-60, 40), new(-230, 260), Ease.OutQuad, 0),
        (new(70, 30), new(240, 240), Ease.OutQuad, 0.25f),
        (new(-20, -20), new(-150, 300), Ease.InQuad, 0.5f),
        (new(30, -40), new(170, 320), Ease.InQuad, 0.7f),
        (new(-90, -60), new(-260, 150), Ease.OutQuart, 0.4f),
        (new(100, -50), new(270, 170), Ease.OutQuart, 0.9f),
    ];
}
