using Quillon.Network;
using SkiaSharp;
using Solvane.Engine.UI;
using Solvane.Network;

namespace Quillon.UI;

/// <summary>The title over the town, with the loading bars. It hides the field until that is built.</summary>
public sealed class LoadingScreen : Canvas
{
    const float TitleWidth = 640;
    const float TitleHeight = 335;
    const float TitleTop = 120;
    const float SubBarHeight = 10;
    const float TitleFadeSeconds = 0.3f;

    readonly RemotePicture titleImage;

    public LoadingScreen(QLServer server, string version) : base(SortOrders.Loading)
    {
        // It stays clear until it has arrived, so that a title which fails leaves only the sky.
        titleImage = new RemotePicture(server, ImageFit.Contain, radius: 0) { Alpha = 0 }.Sized(TitleWidth, TitleHeight);
        gpsErrorDisplay = new Card(align: Align.Center)
        {
            new Icon(Icons.GpsOff, Icon.Large),
            Labels.Body(TextParameterTable.gpsError_CantSpecifyPlace.TrimEnd()).Centered(),
        }.At(Anchor.Center).Hidden();

        var status = new Card(Space.Tiny)
        {
            new WalkingCaution(TextParameterTable.attentionWalkingPlay).Inset(new Insets(Bottom: Space.Small)),
            loadingSlider,
            subSlider,
            new Row(Space.Small) { loadingText.Flexible(), Labels.Caption(version) },
        };
        Add([
            new TownBackdrop(),
            titleImage.At(Anchor.Top, y: -TitleTop),
            gpsErrorDisplay,
            status.DockBottom(new Insets(Space.Side, 0, Space.Side, Space.Huge + Space.Small)),
        ]);
    }

    public Gauge loadingSlider { get; } = new();

    /// <summary>Keeps its place while it is unseen, so that the card does not jump.</summary>
    public Gauge subSlider { get; } = new(color: Palette.Agree, height: SubBarHeight) { Alpha = 0 };

    public Label loadingText { get; } = Labels.Caption().Lines(1);

    public Widget gpsErrorDisplay { get; }

    public void ShowProgress(float progress, string label) => (loadingSlider.Value, loadingText.Text) = (progress, label);

    public void LoadTitle(OnErrorCallback? onError) =>
        titleImage.Load("resources/logo.png", cached: false, onError, () => titleImage.FadeTo(1, TitleFadeSeconds));
}

/// <summary>The town behind the screens that come before the field. It is as large as the screen, and goes with them.</summary>
sealed class TownBackdrop : Image
{
    const string Art = "shell/startup-backdrop.svg";

    float density;

    public TownBackdrop() => this.Fill().Fit = ImageFit.Cover;

    protected override void Awake() => Paint();

    protected override void Draw(SKCanvas canvas)
    {
        // A window made larger gets a sharper town.
        if (density != World.Assets.ScreenDensity)
            Paint();
        base.Draw(canvas);
    }

    void Paint()
    {
        Release(Texture);
        density = World.Assets.ScreenDensity;
        Texture = Own(World.Assets.NewTexture(Art));
    }
}

/// <summary>The warning against playing while walking.</summary>
sealed class WalkingCaution : Row
{
    public WalkingCaution(string text) : base(Space.Medium, justify: Align.Center) =>
        Add([new Icon(Icons.Warning, Icon.Large), Labels.Body(text)]);
}
