using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One of the player's cats at full size, moving, with its story and the button that makes it the leader.</summary>
public sealed class CharacterDetailUI : Dialog
{
    const float StageHeight = 380;
    const float StageWidth = 360;

    readonly Box stage;
    readonly Label NoPerMax = Labels.Strong().Centered();
    readonly Label name = Labels.Title().Lines(1).Centered();
    readonly Label level = Labels.Number().Centered();
    readonly Label flavorText = Labels.Body().Centered();
    readonly Badge leaderMark = new("リーダー", Palette.Agree);
    readonly RaisedButton nextButton = Buttons.Round(Icons.Forward);
    readonly RaisedButton backButton = Buttons.Round(Icons.Back);
    readonly RaisedButton closeButton = Buttons.Close();
    readonly PillButton setLeaderButton = Buttons.Primary("リーダーにする", Icons.Crown);
    NekoUnit? shown;

    public CharacterDetailUI() : base(SortOrders.PopUp)
    {
        (OpenSeconds, CloseSeconds) = (0.35f, 0.15f);
        stage = new Box(Palette.Well, Space.Corner).Sized(StageWidth, StageHeight);
        stage.Add(leaderMark.At(Anchor.TopLeft, Space.Small, Space.Small));
        Content = new Column(Space.Small)
        {
            // The number stands over the picture's middle: as wide as the close button is kept free on its left.
            new Row(Space.Small) { new Widget().Sized(Space.Target), NoPerMax.Flexible(), closeButton },
            new Row(Space.Small, justify: Align.Center) { backButton, stage, nextButton },
            name,
            level,
            new ScrollView(flavorText).Tall(3 * TypeScale.Body * 1.5f + Space.Small),
            setLeaderButton,
        };
        OnDisappear();
    }

    public int catID { get; private set; }

    public CatParameters? cat { get; private set; }

    public string Number => NoPerMax.Text;

    public bool IsNextShown => nextButton.Interactable;

    public bool IsBackShown => backButton.Interactable;

    public bool IsLeaderButtonInteractive => setLeaderButton.Interactable;

    public Observable<int> OnClickNextButton() => nextButton.Clicked.Select(_ => catID);

    public Observable<int> OnClickBackButton() => backButton.Clicked.Select(_ => catID);

    public Observable<Unit> OnClickCloseButton() => closeButton.Clicked;

    public Observable<CatParameters> OncClickSetLeaderButton() =>
        setLeaderButton.Clicked.Select(_ => cat).Where(cat => cat != null).Select(cat => cat!);

    /// <summary>The avatar is shared with the presenter's cache: the stage shows it while the detail is this cat's.</summary>
    public void Setup(CatParameters param, string flavorText, int max, NekoUnit nekoUnit, bool isLeader)
    {
        (catID, cat) = (param.MasterID, param);
        this.flavorText.Text = flavorText.Replace("\\n", "\n");
        NoPerMax.Text = $"No.{param.MasterID}/{max}";
        name.Text = param.Name ?? "";
        level.Text = $"Lv{param.Level}";
        SetLeader(isLeader);

        if (shown != nekoUnit && shown is { IsDestroyed: false })
            shown.Active = false;
        (nekoUnit.Active, nekoUnit.Scale) = (true, 1);
        shown = nekoUnit;
    }

    /// <summary>Puts an avatar on the stage, unseen until <see cref="Setup"/> shows it; it loads there.</summary>
    public NekoUnit Hold(NekoUnit nekoUnit)
    {
        stage.Add(nekoUnit.Sized(StageWidth, StageHeight - Space.Small).At(Anchor.Bottom)).Scale = 0;
        leaderMark.BringToFront();
        return nekoUnit;
    }

    public void SetLeader(bool isLeader)
    {
        SetLeaderButtonInteractive(!isLeader);
        leaderMark.Active = isLeader;
    }

    public void OnAppear()
    {
        NoPerMax.Active = name.Active = flavorText.Active = level.Active = true;
        SetSetLeaderUnitButtonVisible(true);
        closeButton.Active = true;
    }

    public void OnDisappear()
    {
        NoPerMax.Active = name.Active = flavorText.Active = level.Active = false;
        SetSetLeaderUnitButtonVisible(false);
        closeButton.Active = false;
        SetNextButtonVisible(false);
        SetBackButtonVisible(false);
        leaderMark.Active = false;
    }

    /// <summary>Opens with its texts cleared; they are written once the avatar is ready.</summary>
    public Tween Open()
    {
        NoPerMax.Text = name.Text = flavorText.Text = level.Text = "";
        return base.Open();
    }

    public void SetNextButtonVisible(bool visible) => Reveal(nextButton, visible);

    public void SetBackButtonVisible(bool visible) => Reveal(backButton, visible);

    public void SetLeaderButtonInteractive(bool interactive) => setLeaderButton.Interactable = interactive;

    public void SetSetLeaderUnitButtonVisible(bool visible) => setLeaderButton.Active = visible;

    // Hidden, a step button keeps its room, so that the cat stays in the middle.
    static void Reveal(Button button, bool visible) => (button.Alpha, button.Interactable) = (visible ? 1 : 0, visible);
}
