/*
 * Runs a review from loading the spot to the reward. Start requests either the neighbours of the
 * spot already chosen or a proposal picked by the server, and both answers end in ShowSpot, which
 * resets the cards, starts the map and opens the tutorial the first time. Answers then scroll the
 * player onward or open a report, and ContinueJudgement fetches the next proposal and goes round
 * again. Tags held on the dialog manager keep the overlay up, so each addLoading needs its
 * removeLoading on the paths that follow.
 */
using Quillon.Field;
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Scenes;

namespace Quillon.Spots;

/// <summary>
/// The review screen. Opened from the menu it asks the server for one proposal after another; opened from a spot under review
/// on the field it reviews that spot alone. The player answers five questions and is paid in gold.
/// </summary>
public sealed partial class JudgementTopUI : Node
{
    /// <summary>
    /// Used both for the tiles requested around a spot and for the tile numbers the server sends
    /// with a proposal, so the two have to stay at the same zoom.
    /// </summary>
    const int SpotZoom = 18;
    const float LoadingEndSeconds = 0.5f;
    const float PanelShrinkSeconds = 0.5f;
    const float GoldSoundDelay = 0.5f;
    const int RewardCoins = 6;

    readonly SceneManager sceneManager;
    readonly PlayerData playerData;
    readonly SoundPlayer soundPlayer;
    readonly QLServer server;
    readonly AndroidBackKey backKey;
    readonly SpotReviews reviews;
    readonly PageLinks links;
    readonly PageAddresses pages;
    readonly Random random;
    readonly JudgementView view;
    readonly JudgementDialogManager dialogManager;
    readonly JudgementHelpPanel helpPanel;
    readonly DistantMap map;
    // The coins fly over the thanks panel and never stand in the way of its buttons.
    readonly Canvas coinPanel = new(JudgementDialogManager.PanelOrder + 10) { IgnoresPointer = true };
    /// <summary>
    /// The spot under review, null until an answer has brought one. Sending and showing do nothing
    /// while it is null.
    /// </summary>
    PortalParameters? touchedPortal;
    /// <summary>
    /// The spot whose map picture was taken last. Comparing it with touchedPortal tells whether the
    /// map is up to date.
    /// </summary>
    PortalParameters? photographed;
    /// <summary>
    /// The question whose "いいえ" opened the report panel, kept so that cancelling can reset just
    /// that card.
    /// </summary>
    JudgementSelect? featuredSelect;
    /// <summary>
    /// Cleared by the first spot shown, so the tutorial opens once for each instance of this screen
    /// and not again on continuing.
    /// </summary>
    bool firstJudgement = true;

    public JudgementTopUI(
        SceneManager sceneManager, PlayerData playerData, SoundPlayer soundPlayer, QLServer server, AndroidBackKey backKey,
        SpotReviews reviews, Factory<DistantMap> maps, PageLinks links, PageAddresses pages, Random random)
    {
        (this.sceneManager, this.playerData, this.soundPlayer, this.server, this.backKey) =
            (sceneManager, playerData, soundPlayer, server, backKey);
        (this.reviews, this.links, this.pages, this.random) = (reviews, links, pages, random);
        // The view has to exist before the dialog manager, which takes its close button and
        // remembers that button's position as the place to slide back to.
        view = Add(new JudgementView(server));
        Add(view.ExitCanvas);
        dialogManager = Add(new JudgementDialogManager(view.CloseButton));
        helpPanel = Add(new JudgementHelpPanel());
        Add(coinPanel);
        map = Add(maps.Create());
        view.ShowsQuestions = false;
    }

    public JudgementView View => view;

    public JudgementDialogManager DialogManager => dialogManager;

    public JudgementHelpPanel HelpPanel => helpPanel;

    public PortalParameters? TouchedPortal => touchedPortal;

    /// <summary>Whether the map shows the spot under review.</summary>
    public bool HasMap => photographed != null && photographed == touchedPortal;

    protected override void Start()
    {
        backKey.Reset();
        backKey.Register(this, ExitJudgement);
        // Must come before the loading tag is added below, because it sets the overlay's scale to
        // 0 whatever tags are held.
        dialogManager.resetAllDialog();
        view.sendButton.Text = TextParameterTable.jugementSubmitText;
        if (!soundPlayer.isInitialized)
            soundPlayer.Initialize();

        // A chosen spot is already known in full, so only the portals on the tiles around it are
        // requested. Otherwise the server picks the proposal and sends its neighbours along.
        if (playerData.TouchedPortal is { } spot)
            server.ApiPortalList(this, TilesAround(spot), OnPortalList, OnSpotLoadFailed);
        else
            server.ApiPortalReviewingPortal(this, OnReviewingPortal, OnSpotLoadFailed);
        dialogManager.addLoading(DialogTag.dataload);
        Wire();
    }

    void Wire()
    {
        view.sendButton.Clicked.Subscribe(this, () =>
        {
            // Disabled before sending, so a second tap can't send the same review twice.
            view.sendButton.Interactable = false;
            SendJudgement();
        });
        view.CloseButton.Clicked.Subscribe(this, ExitJudgement);
        view.openMapButton.Clicked.Subscribe(this, OpenMapUrl);
        helpPanel.helpCloseButton.Clicked.Subscribe(this, CloseHelpPanel);
        dialogManager.StartButton.Clicked.Subscribe(this, StartJudgement);
        dialogManager.ContinueButton.Clicked.Subscribe(this, ContinueJudgement);
        dialogManager.CancelButton.Clicked.Merge(dialogManager.CloseButton.Clicked).Subscribe(this, ExitJudgement);
        dialogManager.RetryButton.Clicked.Subscribe(this, RestartJudgement);
        dialogManager.DenyConfirmButton.Clicked.Subscribe(this, ConfirmDeny);
        dialogManager.DenyCancelButton.Clicked.Subscribe(this, CloseDenyPanel);

        var (general, nameSum, dupe, address, safety) =
            (view.generalSelect, view.nameSumSelect, view.dupeSelect, view.addressSelect, view.safetySelect);
        general.HelpButton.Clicked.Subscribe(this, () => OpenHelp(null));
        nameSum.HelpButton.Clicked.Subscribe(this, () => OpenHelp(TextParameterTable.helpJudgementNameSum));
        dupe.HelpButton.Clicked.Subscribe(this, () => OpenHelp(TextParameterTable.helpJudgementDupe));
        address.HelpButton.Clicked.Subscribe(this, () => OpenHelp(TextParameterTable.helpJudgementLocation));
        safety.HelpButton.Clicked.Subscribe(this, () => OpenHelp(TextParameterTable.helpJudgementSafety));

        foreach (var select in view.Selects)
            select.OnValueChanged.Subscribe(this, SetSendButtonInteractable);
        // Only the general and the duplicate question can lead to a report. Answer 0 on the
        // general question opens the deny panel, while 1 or 2 scrolls on to the name question.
        general.Answered.Subscribe(this, answer => Then(answer, DenyByAppropriation, ScrollToDescription));
        // A "いいえ" here is just a low grade: the handler ignores the answer and moves on.
        nameSum.Answered.Subscribe(this, ScrollToDupe);
        dupe.Answered.Subscribe(this, answer => Then(answer, DenyByDuplication, ScrollToLocation));
        address.Answered.Subscribe(this, ScrollToLast);
        safety.Answered.Subscribe(this, ScrollToLast);

        // "いいえ" reports the spot; any other answer moves on to the next question.
        static void Then(int answer, Action report, Action next) => (answer == 0 ? report : next)();
    }

    static Tile[] TilesAround(PortalParameters spot)
    {
        var centre = new GeoTileCoord(SpotZoom, spot.coordinate);
        return [.. FieldMapLoader.GetNeighborPoint(SpotZoom, centre.x, centre.y, 1).Select(tile => new Tile { X = tile.x, Y = tile.y })];
    }

    /// <summary>
    /// Coordinate takes the longitude first. The tile is built from the numbers the server sent and
    /// is not worked out from the coordinate.
    /// </summary>
    static PortalParameters ToParameters(JudgedPortal spot) => new(
        spot.Id, spot.Name, spot.ApplicantUserName, spot.Description, spot.Address, new Coordinate(spot.Longitude, spot.Latitude),
        new GeoTileCoord(SpotZoom, spot.Geopointx, spot.Geopointy), spot.Photos, eventId: 0, eventAchievedFlag: false);

    void OnReviewingPortal(ApiPortalReviewingPortalParam.Response response)
    {
        // ContinueJudgement disabled this button for the length of its request.
        dialogManager.ContinueButton.Interactable = true;
        if (response.Portals.Present().FirstOrDefault() is not { } found)
        {
            // The thanks panel doubles as the notice that nothing is left to review; ResetLayout
            // puts its usual text and icon back for the next spot.
            dialogManager.changeThanksPanelText(TextParameterTable.infoExistsAnyMore, Icons.EmptyBox);
            ShowThanksButtons(offersNext: !playerData.DistantPortalJudgement);
            // Opening the panel first adds its tag before the loading tag goes, so the overlay
            // stays up throughout.
            dialogManager.openThanksPanel();
            dialogManager.removeLoading(DialogTag.dataload);
            return;
        }

        // Also stored in playerData, because OpenMapUrl reads the spot from there.
        playerData.TouchedPortal = touchedPortal = ToParameters(found);
        ShowSpot(found.AroundPortalList);
    }

    void OnPortalList(ApiPortalList.Response response)
    {
        dialogManager.CancelButton.Interactable = true;
        // The answer supplies only the neighbours; the spot itself is the one chosen before this
        // screen opened.
        touchedPortal = playerData.TouchedPortal;
        ShowSpot(response.Portals);
    }

    Routine OnSpotLoadFailed(Error error)
    {
        // The transport asks again by itself, and its answer still comes here.
        if (error.WillBeSentAgain)
            yield break;
        dialogManager.changeThanksPanelText(TextParameterTable.failedCatSpotJudgeContinue, Icons.Offline);
        // With no spot to show, the panel offers nothing but the single close button.
        ShowThanksButtons(offersNext: false);
        dialogManager.openThanksPanel();
        dialogManager.removeLoading(DialogTag.dataload);
    }

    void ShowSpot(Portal?[]? around)
    {
        if (touchedPortal is not { } spot)
            return;
        // Takes away the previous spot's map at once, so it is not seen under the new spot while
        // the tiles load.
        view.ReviewMap.ShowPicture(null);
        StartMapWait();
        PlaceOtherPortals(around, spot);
        ResetLayout();
        view.portalView.Initialize(spot);
        // Has to follow ResetLayout, which hides the overlay; the tags added here bring it back
        // behind the tutorial.
        if (firstJudgement)
        {
            firstJudgement = false;
            dialogManager.openTutorPanel();
            dialogManager.addLoading(DialogTag.first);
        }
        Run(EndLoadingLater());
    }

    Routine EndLoadingLater()
    {
        // The questions stay hidden and the loading tag held for another half second after the
        // spot has been filled in.
        yield return Wait.Seconds(LoadingEndSeconds);
        EndJudgementLoading();
    }

    public void EndJudgementLoading()
    {
        dialogManager.removeLoading(DialogTag.dataload);
        view.ShowsQuestions = true;
    }

    public void StartJudgement()
    {
        // The order keeps the overlay up without a gap: closing drops the tutorial tag while
        // "first" is still held, the map wait adds its own tag, and only then is "first" released.
        dialogManager.closeTutorPanel();
        StartMapWait();
        dialogManager.removeLoading(DialogTag.first);
    }

    void ResetLayout()
    {
        dialogManager.resetAllDialog();
        ShowThanksButtons(offersNext: playerData.DistantPortalJudgement);
        dialogManager.changeThanksPanelText(TextParameterTable.thanksCatSpotJudge);
        // The cards are reset below, so there is nothing complete to send yet.
        view.sendButton.Interactable = false;
        view.ScrollToTop();
        dialogManager.DenyConfirmButton.Interactable = true;
        view.ReviewMap.ResetLayout();
        foreach (var select in view.Selects)
            select.ResetGrade();
    }

    void ShowThanksButtons(bool offersNext)
    {
        // Shows either the pair of continue and cancel or the lone close button. Cancel and close
        // both leave the screen.
        dialogManager.ContinueButton.Active = dialogManager.CancelButton.Active = offersNext;
        dialogManager.CloseButton.Active = !offersNext;
    }

    public void ContinueJudgement()
    {
        // Stays disabled until OnReviewingPortal runs, so one press makes one request.
        dialogManager.ContinueButton.Interactable = false;
        dialogManager.removeLoading(DialogTag.thanks);
        // Closed directly, not through closeThanksPanel, in order to pass a duration of its own;
        // that is why the tag is removed by hand above.
        dialogManager.thanksPanel.Close(PanelShrinkSeconds);
        server.ApiPortalReviewingPortal(this, OnReviewingPortal, OnSpotLoadFailed);
        dialogManager.addLoading(DialogTag.dataload);
    }

    public void ExitJudgement()
    {
        // A press while a scene change is still under way, such as this scene's own coming, leads nowhere: the key stays.
        if (sceneManager.isLoading)
            return;
        backKey.Remove(ExitJudgement);
        soundPlayer.PlayCancelSE();
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, transition: null, unload: true);
    }

    public void OpenMapUrl()
    {
        if (playerData.TouchedPortal is { } spot)
            links.Open(ReviewRules.MapAddress(pages.webMapURL, spot.coordinate));
    }

    void OpenHelp(string? text)
    {
        // Registered on opening and removed in CloseHelpPanel, so the back key and the close
        // button share one way out.
        backKey.Register(this, CloseHelpPanel);
        helpPanel.Show(text);
    }

    public void CloseHelpPanel()
    {
        backKey.Remove(CloseHelpPanel);
        helpPanel.Close();
    }

    /// <summary>
    /// The scrolling follows the order of the cards: general, name, duplicate, address, then the
    /// end of the page, which both of the last two questions lead to.
    /// </summary>
    void ScrollToDescription() => view.ScrollForwardTo(view.nameSumSelect);

    void ScrollToDupe() => view.ScrollForwardTo(view.dupeSelect);

    void ScrollToLocation() => view.ScrollForwardTo(view.addressSelect);

    void ScrollToLast() => view.ScrollToEnd();
}
