using Quillon.Network;
using Quillon.UI;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Spots;

/// <summary>
/// A spot under review that the player proposed or has already reviewed: its details under a message, and no questions. The
/// page leaves the back key to the field, and its close button is the way out.
/// </summary>
public sealed class JudgementViewOnly : Node
{
    const float PanelShrinkSeconds = 0.5f;
    static readonly Vector2 ExitPlace = new(-Space.Medium, -20);

    readonly SceneManager sceneManager;
    readonly PlayerData playerData;
    readonly Page page = new(TextParameterTable.jugementViewTitle, Icons.Review);
    // The dim of the message panel, over the close button too.
    readonly Canvas loadingPanel = new(JudgementDialogManager.ExitOrder + 1) { new Backdrop(Palette.Backdrop) };
    readonly Canvas exitCanvas = new(JudgementDialogManager.ExitOrder);

    public JudgementViewOnly(SceneManager sceneManager, PlayerData playerData, QLServer server)
    {
        (this.sceneManager, this.playerData) = (sceneManager, playerData);
        portalView = new PortalView(server);
        page.Content = new ScrollView(new Column { portalView }.Padded(new Insets(Bottom: Space.Huge)))
            .Tinted(Palette.QuietInk.WithAlpha(0.5f));
        tutorPanel = new ReviewPanel(Icons.Info, "", StartButton);
        exitCanvas.Add(page.CloseButton.At(Anchor.TopRight, ExitPlace.X, ExitPlace.Y));
        Add(page);
        Add(loadingPanel);
        Add(exitCanvas);
        Add(tutorPanel);
        page.CloseButton.Clicked.Subscribe(this, ExitJudgement);
        StartButton.Clicked.Subscribe(this, StartJudgement);
    }

    public PortalView portalView { get; }

    public PortalParameters? touchedPortal { get; private set; }

    public ReviewPanel tutorPanel { get; }

    public Button StartButton { get; } = Buttons.Primary(TextParameterTable.guiCommonOk);

    public Button ExitButton => page.CloseButton;

    public bool IsLoadingShown => loadingPanel.Active;

    protected override void Start()
    {
        loadingPanel.Active = true;
        tutorPanel.Message.Text = playerData.JudgementViewOnlyMessage;
        tutorPanel.Open();
        touchedPortal = playerData.TouchedPortal;
        if (touchedPortal != null)
            portalView.Initialize(touchedPortal);
    }

    public void StartJudgement()
    {
        loadingPanel.Active = false;
        tutorPanel.Close(PanelShrinkSeconds);
    }

    public void ExitJudgement()
    {
        if (!sceneManager.isLoading)
            sceneManager.LoadPreviousScene(SceneNames.FieldMap, transition: null, unload: true);
    }
}
