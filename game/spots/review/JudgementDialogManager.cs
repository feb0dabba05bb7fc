using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>
/// The panels of the review screen and the overlay under them. The overlay shows while any tag is held: it dims the page while
/// a spot loads, the map is built or the answers are sent, and it is the backdrop of every panel.
/// </summary>
public sealed class JudgementDialogManager : Node
{
    public const int OverlayOrder = SortOrders.Scene + 10;
    public const int PanelOrder = SortOrders.Scene + 20;

    /// <summary>Over the overlay while a spot loads, so that the player can leave; under the panels and their dim.</summary>
    public const int ExitOrder = PanelOrder + 5;

    const string ReportText = "報告する";
    const float ExitSlideSeconds = 0.3f;

    static readonly DialogTag[] Waits = [DialogTag.dataload, DialogTag.createMap, DialogTag.sendJudgement];

    readonly List<DialogTag> loadingList = [];
    readonly Spinner spinner = new();
    readonly Widget exitTopleftButton;
    readonly Vector2 exitPlace;

    /// <param name="exitButton">Hangs in a canvas of its own; it slides into its place once the tutorial is over.</param>
    public JudgementDialogManager(Widget exitButton)
    {
        loadingPanel = Add(new Canvas(OverlayOrder) { new Backdrop(Palette.Backdrop), spinner });
        tutorPanel = Add(new ReviewPanel(Icons.Review, TextParameterTable.recommendCatSpotJudge, StartButton));
        thanksPanel = Add(new ReviewPanel(Icons.Gold, TextParameterTable.thanksCatSpotJudge, CancelButton, ContinueButton, CloseButton));
        failedPanel = Add(new ReviewPanel(Icons.Warning, "", RetryButton));
        denyPanel = Add(new ReviewPanel(Icons.Flag, "", DenyCancelButton, DenyConfirmButton));
        (exitTopleftButton, exitPlace) = (exitButton, exitButton.AnchoredPosition);
        loadingPanel.Scale = 0;
    }

    public Canvas loadingPanel { get; }
    public ReviewPanel tutorPanel { get; }
    public ReviewPanel thanksPanel { get; }
    public ReviewPanel failedPanel { get; }
    public ReviewPanel denyPanel { get; }

    public Button StartButton { get; } = Buttons.Primary(TextParameterTable.tutorPanelStartButton);
    public Button ContinueButton { get; } = Buttons.Primary(TextParameterTable.thanksPanelContinueButton);
    public Button CancelButton { get; } = Buttons.Plain(TextParameterTable.guiCommonClose);
    public Button CloseButton { get; } = Buttons.Primary(TextParameterTable.guiCommonClose);
    public Button RetryButton { get; } = Buttons.Primary(TextParameterTable.guiCommonOk);
    public Button DenyCancelButton { get; } = Buttons.Plain(TextParameterTable.guiCommonCancel);
    public Button DenyConfirmButton { get; } = Buttons.Primary(ReportText);

    public IReadOnlyList<DialogTag> HeldTags => loadingList;

    public bool IsLoadingShown => loadingPanel.Scale > 0;

    public void resetAllDialog()
    {
        thanksPanel.Close(0);
        denyPanel.Close(0);
        loadingPanel.Scale = 0;
    }

    public void addLoading(DialogTag tag)
    {
        if (!loadingList.Contains(tag))
            loadingList.Add(tag);
        loadingPanel.Scale = 1;
        PlaceOverlay();
    }

    public void removeLoading(DialogTag tag)
    {
        loadingList.Remove(tag);
        if (loadingList.Count == 0)
            loadingPanel.Scale = 0;
        PlaceOverlay();
    }

    public void openTutorPanel()
    {
        addLoading(DialogTag.tutorial);
        tutorPanel.Open();
    }

    public void closeTutorPanel()
    {
        removeLoading(DialogTag.tutorial);
        this.Sequence().Append(tutorPanel.Close()).Append(SlideExitIn());
    }

    public void openThanksPanel()
    {
        addLoading(DialogTag.thanks);
        thanksPanel.Open();
        SlideExitIn();
    }

    public void closeThanksPanel()
    {
        removeLoading(DialogTag.thanks);
        thanksPanel.Close();
    }

    public void changeThanksPanelText(string text, string icon = Icons.Gold)
    {
        thanksPanel.Message.Text = text;
        thanksPanel.IconAsset = icon;
    }

    public void openFailedPanel(string text)
    {
        addLoading(DialogTag.failed);
        failedPanel.Message.Text = text;
        failedPanel.Open();
    }

    public void closeFailedPanel()
    {
        removeLoading(DialogTag.failed);
        failedPanel.Close();
    }

    public void openDenyPanel(string text)
    {
        addLoading(DialogTag.deny);
        denyPanel.Message.Text = text;
        denyPanel.Open();
    }

    public void closeDenyPanel()
    {
        removeLoading(DialogTag.deny);
        denyPanel.Close();
    }

    // Under a panel the overlay is the panel's dim, so it covers the exit too, and the panel that opens next comes over it;
    // while only a wait holds it, the exit stays over it.
    void PlaceOverlay() => loadingPanel.SortOrder = loadingList.TrueForAll(Waits.Contains) ? OverlayOrder : ExitOrder + 1;

    Tween SlideExitIn() => exitTopleftButton.AnchorTo(exitPlace, ExitSlideSeconds).Eased(Ease.OutBack);

    protected override void Start() => exitTopleftButton.AnchoredPosition = exitPlace + new Vector2(0, 2 * Space.Target + Space.Huge);

    protected override void LateUpdate() => spinner.Active = loadingList.Exists(Waits.Contains);
}
