using Quillon.MasterData;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>
/// The dialog for a medal class just earned: the medal in relief on its class's rays, its message and OK. The field calls
/// <see cref="CheckGetMedal"/> every frame in which the map is in view, and the medals come one at a time.
/// </summary>
public sealed class MedalRealtimeGetUI : Dialog
{
    const float IconSize = 240;
    const float RaysSize = 420;
    const float PopSeconds = 0.1f;
    const float PauseSeconds = 1;
    const float TurnDegreesPerSecond = 20;

    static readonly Color[] ClassColors = [Color.Hex(0xD99A5B), Color.Hex(0xB9C3CF), Palette.Reward];

    readonly MedalMaster medalMaster;
    readonly QLServer qlServer;
    readonly PlayerData playerData;
    readonly AndroidBackKey backKey;
    readonly Label messageText = Labels.Body().Centered();
    readonly RemotePicture medalImage;
    readonly Rays[] effectImages;
    readonly PillButton okButton = Buttons.Primary(TextParameterTable.guiCommonOk);

    public MedalRealtimeGetUI(MedalMaster medalMaster, QLServer qlServer, PlayerData playerData, AndroidBackKey backKey) : base(SortOrders.FieldPopUp)
    {
        (this.medalMaster, this.qlServer, this.playerData, this.backKey) = (medalMaster, qlServer, playerData, backKey);
        (OpenSeconds, CloseSeconds) = (PopSeconds, PopSeconds);
        Title = "メダル獲得！";
        medalImage = new RemotePicture(qlServer, ImageFit.Contain, Box.Round).Sized(IconSize).At(Anchor.Center);
        effectImages = [.. ClassColors.Select(color => new Rays(color).Sized(RaysSize).At(Anchor.Center).Hidden())];
        var stage = new Widget().Sized(RaysSize).Aligned(Align.Center);
        stage.Add(effectImages);
        stage.Add(medalImage);
        Content = new Column(Space.Medium) { stage, messageText, okButton };
        okButton.Interactable = false;
    }

    /// <summary>True while a dialog runs, including the second after it has closed.</summary>
    public bool OnOpenDialog { get; private set; }

    public string Message => messageText.Text;

    public int ShownClass { get; private set; }

    public Button OkButton => okButton;

    /// <summary>Shows the next medal that the ping brought, when no other is showing.</summary>
    public void CheckGetMedal()
    {
        if (!OnOpenDialog && playerData.getMedalQueue.TryDequeue(out var medal))
            OnGetMedal(medal);
    }

    public void OnGetMedal(JustGetMedal getMedalData)
    {
        OnOpenDialog = true;
        Run(SetupDialog(getMedalData));
    }

    public Routine SetupDialog(JustGetMedal getMedalData)
    {
        try
        {
            // A medal or class that the table does not know is passed over, so that the later ones still show.
            var record = medalMaster.Records.GetValueOrDefault(getMedalData.MedalId);
            var medalClass = record?.MedalClassRecords.Present().FirstOrDefault(row => row.ClassId == getMedalData.ClassId);
            if (medalClass == null || getMedalData.ClassId < 1 || getMedalData.ClassId > effectImages.Length)
                yield break;

            messageText.Text = medalClass.GetMessage ?? "";
            var effect = effectImages[getMedalData.ClassId - 1];
            effect.Active = true;
            ShownClass = getMedalData.ClassId;
            LoadImage(getMedalData.MedalId, getMedalData.ClassId, medalImage);
            yield return Open();
            okButton.Interactable = true;
            yield return Wait.For(UntilPressed());
            okButton.Interactable = false;
            yield return Close();
            (messageText.Text, effect.Active, ShownClass) = ("", false, 0);
            medalImage.Clear();
            yield return Wait.Seconds(PauseSeconds);
        }
        finally
        {
            OnOpenDialog = false;
        }
    }

    public void LoadImage(int masterID, int classID, RemotePicture iconImage) =>
        iconImage.Load(MedalCellView.IconFile(masterID, classID), cached: true, OnTextureError);

    // The back key answers the dialog as OK does, rather than asking to quit the game over it.
    Routine UntilPressed()
    {
        var pressed = false;
        void Press() => pressed = true;
        using var _ = okButton.Clicked.Subscribe(this, Press);
        backKey.Register(this, Press);
        try
        {
            yield return Wait.Until(() => pressed);
        }
        finally
        {
            backKey.Remove(Press);
        }
    }

    Routine OnTextureError(Error error)
    {
        yield return Wait.For(qlServer.OnError(error));
    }

    /// <summary>Soft rays in the colour of the class, turning slowly behind the medal.</summary>
    sealed class Rays(Color color) : Widget
    {
        const int Count = 12;

        protected override void Update() => Angle += TurnDegreesPerSecond * World.Clock.DeltaTime;

        protected override void Draw(SkiaSharp.SKCanvas canvas)
        {
            var centre = Size / 2;
            var reach = Size.X / 2;
            using var builder = new SkiaSharp.SKPathBuilder();
            for (var i = 0; i < Count; i++)
            {
                var (a, b) = (i * MathF.Tau / Count, (i + 0.45f) * MathF.Tau / Count);
                builder.MoveTo(centre);
                builder.LineTo(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * reach);
                builder.LineTo(centre + new Vector2(MathF.Cos(b), MathF.Sin(b)) * reach);
                builder.Close();
            }
            using var path = builder.Detach();
            canvas.DrawCircle(centre, reach * 0.62f, Brush(color.WithAlpha(0.35f)));
            canvas.DrawPath(path, Brush(color.WithAlpha(0.45f)));
        }
    }
}
