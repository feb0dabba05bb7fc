/*
 * Joins the map's buttons and its two pop-up menus to the sheets and scenes behind them. Wire must
 * run before any button answers, as it makes the subscriptions. For a sheet, the Open method shows
 * it and sets up the state around it, the Close method only asks it to close, and the clean-up
 * waits for its Closed event, so a sheet that closes itself is handled too. Hiding is done by a
 * scale of 0, and onViewMap is updated by hand along these paths.
 */
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// The field's menus and every sheet and scene that they open. It knows whether the bare map is in view, which the medals
/// and the walking keys wait for.
/// </summary>
public sealed class FieldMenus : Canvas
{
    const float MenuSeconds = 0.1f;
    const float StatsMenuSeconds = 0.2f;

    readonly SceneManager sceneManager;
    readonly FadeManager fade;
    readonly FadeTransitions transitions;
    readonly AndroidBackKey backKey;
    readonly GPSManager gps;
    readonly PlayerData playerData;
    readonly MapSnapshot snapshot;
    readonly HeaderUI header;
    readonly Func<bool> mayAct;
    readonly FieldButtons buttons;
    readonly SystemMenuView systemMenu;
    readonly StatsMenuView statsMenu;
    readonly Widget subCanvasBackgroundLayer;
    readonly HelpSheet helpPanel;
    /// <summary>
    /// Empty until Wire replaces it. The Open and Close methods index it directly, so they may run
    /// only for sheets that are present; Wire switches off the entries of the others.
    /// </summary>
    Dictionary<FieldSheet, IFieldSheet> sheets = [];

    /// <param name="mayAct">False while the buttons must not answer, such as during a close-up.</param>
    public FieldMenus(
        SceneManager sceneManager,
        FadeManager fade,
        FadeTransitions transitions,
        AndroidBackKey backKey,
        GPSManager gps,
        PlayerData playerData,
        Factory<HelpSheet> helpSheets,
        MapSnapshot snapshot,
        HeaderUI header,
        Func<bool> mayAct) : base(SortOrders.FieldMenu)
    {
        (this.sceneManager, this.fade, this.transitions, this.backKey, this.gps) = (sceneManager, fade, transitions, backKey, gps);
        (this.playerData, this.snapshot, this.header, this.mayAct) = (playerData, snapshot, header, mayAct);

        buttons = Add(new FieldButtons());
        statsMenu = Add(new StatsMenuView(FieldButtons.StatsPlace, FieldButtons.MenuTop));
        systemMenu = Add(new SystemMenuView(FieldButtons.MenuPlace));
        // Lies one sort order below the sheets and takes hits, so that while it is shown a tap
        // beside a sheet does not reach the map's buttons.
        subCanvasBackgroundLayer = Add(new Canvas(SortOrders.Sheet - 1) { new Widget { TakesHits = true }.Fill() });
        helpPanel = Add(helpSheets.Create());
        // Needs the buttons, the system menu and the back key to be set, since it goes through
        // SetSystemMenu. It also leaves onViewMap true.
        HideSystemMenu();
        subCanvasBackgroundLayer.Scale = 0;
    }

    /// <summary>The map itself is in view: no sheet, menu or dialog lies over it.</summary>
    public bool onViewMap { get; private set; } = true;

    /// <summary>
    /// The panel's scale jumps straight to 0 or 1 while only the frame inside is animated, so this
    /// exact comparison holds, and a second tap in mid-animation already sees the new state.
    /// </summary>
    public bool IsOpenSystemMenu => systemMenu.Panel.Scale == 1;

    /// <summary>Wires the buttons to the sheets that this game has.</summary>
    public void Wire(Dictionary<FieldSheet, IFieldSheet> available)
    {
        // Must come first: CloseOn, WhenClosed and the checks below all look sheets up here.
        sheets = available;
        On(statsMenu.DailyMission, OpenDailyMission);
        CloseOn(FieldSheet.DailyMission, CloseDailyMission);
        // The header shows the coins, so it has to be told when the daily missions change them
        // while it is in view.
        if (sheets.GetValueOrDefault(FieldSheet.DailyMission) is DailyMissionSheet daily)
            daily.GoldChanged.Subscribe(this, _ => header.RefleshCoin());
        On(systemMenu.CharacterList, OpenCharacterList);
        CloseOn(FieldSheet.CatList, CloseCharacterList);
        On(statsMenu.Statistics, OpenStatistics);
        CloseOn(FieldSheet.Statistics, CloseStatistics);
        On(systemMenu.Help, OpenHelp);
        helpPanel.CloseButton.Clicked.Subscribe(this, CloseHelp);
        On(systemMenu.Setting, OpenSettingMenu);
        On(systemMenu.PortalRequest, OpenPortalRequest);
        On(systemMenu.PortalRecon, OpenPortalRecon);
        On(systemMenu.Wallet, OpenWallet);
        On(buttons.RankingPrize.Button, OpenRankingPrize);
        CloseOn(FieldSheet.RankingPrize, CloseRankingPrize);
        On(systemMenu.CollectionList, OpenCollectionList);
        CloseOn(FieldSheet.CollectionList, CloseCollectionList);
        On(buttons.SystemMenu.Button, OpenSystemMenu);
        // OpenSystemMenu is a toggle, so the close button, the dimmer and the back key all use it
        // to close the menu.
        On(systemMenu.CloseButton, OpenSystemMenu);
        // Subscribed without On, which is enough because OpenSystemMenu asks mayAct itself.
        systemMenu.Dimmer.PointerDown.Subscribe(this, OpenSystemMenu);
        On(statsMenu.AchievementList, OpenAchievementList);
        CloseOn(FieldSheet.AchievementList, CloseAchievementList);
        On(buttons.StatsMenu.Button, OpenStatsMenu);
        On(statsMenu.CloseButton, CloseStatsMenu);
        // Availability is read once, here. An event list that is present but not available loses
        // its entry too, which is why Entries leaves it out.
        if (sheets.TryGetValue(FieldSheet.EventList, out var events) && events.IsAvailable)
        {
            On(statsMenu.EventList, OpenEventList);
            CloseOn(FieldSheet.EventList, CloseEventList);
        }
        else
        {
            statsMenu.EventList.Active = false;
        }
        On(systemMenu.Shop, OpenShopPanel);
        CloseOn(FieldSheet.Shop, CloseShopPanel);

        // These handlers undo what the Open methods set up. The back key action removed must be
        // the same method that was registered, or the key would go on closing a sheet that is
        // gone.
        WhenClosed(FieldSheet.CatList, OnCharacterListClosed);
        WhenClosed(FieldSheet.CollectionList, OnCollectionListClosed);
        WhenClosed(FieldSheet.Statistics, () => OnProgressClosed(CloseStatistics));
        WhenClosed(FieldSheet.DailyMission, () => OnProgressClosed(CloseDailyMission));
        // Achievements and events register no back key action when they open, so there is none to
        // remove.
        WhenClosed(FieldSheet.AchievementList, () => OnProgressClosed(null));
        WhenClosed(FieldSheet.EventList, () => OnProgressClosed(null));
        WhenClosed(FieldSheet.Shop, OnShopPanelClosed);
        WhenClosed(FieldSheet.RankingPrize, OnRankingPrizeClosed);

        // A feature whose sheet is not in this game offers no way to it.
        foreach (var (entry, sheet) in Entries())
            entry.Active &= sheets.ContainsKey(sheet);
        // With none of the four progress sheets present, the button would open a menu with nothing
        // behind it.
        buttons.StatsMenu.Shown = sheets.Keys.Any(IsProgress);
    }

    /// <summary>A screen that is not in this game is not offered.</summary>
    protected override void Awake()
    {
        foreach (var (entry, scene) in new (Widget, string)[]
        {
            (systemMenu.PortalRequest, SceneNames.PortalRequest), (systemMenu.PortalRecon, SceneNames.Judgement),
            (systemMenu.Wallet, SceneNames.Wallet), (systemMenu.Setting, SceneNames.Setting),
        })
        {
            entry.Active &= World.Scenes.Exists(scene);
        }
    }

    /// <summary>
    /// The caller's wish alone is not enough: without the sheet, OpenRankingPrize would fail on its
    /// lookup.
    /// </summary>
    public void ShowRankingPrizeButton(bool shown) => buttons.RankingPrize.Shown = shown && sheets.ContainsKey(FieldSheet.RankingPrize);

    /// <summary>The field has come back from a scene on top, or started: the menu is closed unless the settings just closed.</summary>
    public void Refresh(bool keepMenuOpen)
    {
        if (!keepMenuOpen)
            HideSystemMenu();
    }

    /// <summary>Opens the menu, or closes it when it is open.</summary>
    public void OpenSystemMenu()
    {
        // The checks sit here and not only in On, because the back key and the dimmer call this
        // method directly. During a fade or a load the call is dropped, not queued.
        if (!fade.isFading && !sceneManager.isLoading && mayAct())
            SetSystemMenu(open: !IsOpenSystemMenu);
    }

    public void OpenStatsMenu()
    {
        if (!mayAct())
            return;
        // The button goes at once and returns only when the closing animation ends, so it never
        // shows beside a fully open menu.
        buttons.StatsMenu.Shown = false;
        statsMenu.Menu.ScaleTo(1, StatsMenuSeconds).Eased(Ease.OutBack);
        statsMenu.CloseButton.ScaleTo(1, StatsMenuSeconds);
    }

    public void CloseStatsMenu()
    {
        statsMenu.CloseButton.ScaleTo(0, StatsMenuSeconds);
        // The button comes back after 0.2 seconds, when the menu has shrunk away.
        statsMenu.Menu.ScaleTo(0, StatsMenuSeconds).OnComplete(() => buttons.StatsMenu.Shown = true);
    }

    void StartPortalRequest()
    {
        // Without a valid position there is no centre for the request, so the tap does nothing.
        if (sceneManager.isLoading || !gps.isValid)
            return;
        // The field is unloaded by this move, so its menu action is taken off the back key first.
        backKey.Remove(OpenSystemMenu);
        playerData.centerCoord = gps.current;
        playerData.mapTexture?.Dispose();
        // The old texture is disposed before it is replaced, then the map is drawn afresh. Both
        // this and the centre must be stored before the load starts.
        playerData.mapTexture = snapshot.RenderMapCamera();
        sceneManager.LoadScene(SceneNames.PortalRequest, transitions.instance, unload: true);
    }

    void StartPortalRecon()
    {
        if (sceneManager.isLoading)
            return;
        // The field stays loaded beneath the new scene, so the menu is closed here and not left
        // open under it.
        SetSystemMenu(open: false);
        playerData.mapTexture?.Dispose();
        // Set to null after disposal, so that nobody picks up a dead texture. This path takes no
        // snapshot.
        playerData.mapTexture = null;
        playerData.TouchedPortal = null;
        playerData.DistantPortalJudgement = true;
        sceneManager.LoadSceneAdditive(SceneNames.Judgement);
    }

    void OpenPortalRequest() => StartPortalRequest();

    void OpenPortalRecon() => StartPortalRecon();

    void OpenSettingMenu()
    {
        // Unlike the wallet, this leaves the menu open, which fits Refresh being able to keep it
        // open when the settings close.
        if (!fade.isFading && !sceneManager.isLoading)
            sceneManager.LoadSceneAdditive(SceneNames.Setting);
    }

    void OpenWallet()
    {
        if (sceneManager.isLoading)
            return;
        SetSystemMenu(open: false);
        sceneManager.LoadSceneAdditive(SceneNames.Wallet, transitions.instance);
    }

    void OpenHelp()
    {
        backKey.Register(this, CloseHelp);
        helpPanel.Open();
    }

    void CloseHelp()
    {
        // Help is not one of the sheets and has no Closed handler here, so this method does the
        // whole clean-up itself.
        backKey.Remove(CloseHelp);
        helpPanel.Close();
    }

    void OpenCharacterList()
    {
        // onViewMap is left alone: the list is opened from the system menu, which has already made
        // it false and is still open when the list closes.
        ShowLayer(true);
        backKey.Register(this, CloseCharacterList);
        sheets[FieldSheet.CatList].Open();
        header.OnOpenCharacterListView();
    }

    void CloseCharacterList() => sheets[FieldSheet.CatList].Close();

    void OnCharacterListClosed()
    {
        ShowLayer(false);
        backKey.Remove(CloseCharacterList);
        header.OnCloseCharacterListView();
    }

    void OpenCollectionList()
    {
        ShowLayer(true);
        sheets[FieldSheet.CollectionList].Open();
        backKey.Register(this, CloseCollectionList);
        onViewMap = false;
    }

    void CloseCollectionList() => sheets[FieldSheet.CollectionList].Close();

    void OnCollectionListClosed()
    {
        ShowLayer(false);
        backKey.Remove(CloseCollectionList);
        onViewMap = true;
    }

    void OpenStatistics() => OpenProgress(FieldSheet.Statistics, CloseStatistics);

    void CloseStatistics() => sheets[FieldSheet.Statistics].Close();

    void OpenDailyMission() => OpenProgress(FieldSheet.DailyMission, CloseDailyMission);

    void CloseDailyMission() => sheets[FieldSheet.DailyMission].Close();

    void OpenAchievementList() => OpenProgress(FieldSheet.AchievementList, backKeyAction: null);

    void CloseAchievementList() => sheets[FieldSheet.AchievementList].Close();

    void OpenEventList() => OpenProgress(FieldSheet.EventList, backKeyAction: null);

    void CloseEventList() => sheets[FieldSheet.EventList].Close();

    void OpenShopPanel()
    {
        buttons.SystemMenu.Shown = false;
        sheets[FieldSheet.Shop].Open();
        backKey.Register(this, CloseShopPanel);
        onViewMap = false;
    }

    void CloseShopPanel() => sheets[FieldSheet.Shop].Close();

    void OnShopPanelClosed()
    {
        // The shop is opened from the system menu, which may still be open behind it. If so, the
        // menu button stays hidden and the map stays out of view; if not, both come back.
        buttons.SystemMenu.Shown = !IsOpenSystemMenu;
        backKey.Remove(CloseShopPanel);
        onViewMap = !IsOpenSystemMenu;
    }

    void OpenRankingPrize()
    {
        buttons.SystemMenu.Shown = false;
        sheets[FieldSheet.RankingPrize].Open();
        backKey.Register(this, CloseRankingPrize);
        onViewMap = false;
    }

    void CloseRankingPrize() => sheets[FieldSheet.RankingPrize].Close();

    void OnRankingPrizeClosed()
    {
        // This sheet is opened from a button on the map and not from the system menu, so the menu
        // button simply returns.
        buttons.SystemMenu.Shown = true;
        backKey.Remove(CloseRankingPrize);
        onViewMap = true;
    }

    void OpenProgress(FieldSheet sheet, AndroidBackKey.BackKeyAction? backKeyAction)
    {
        ShowLayer(true);
        sheets[sheet].Open();
        if (backKeyAction != null)
            backKey.Register(this, backKeyAction);
        // The stats menu shrinks away behind the sheet, so closing the sheet leads back to the map
        // and not to the menu.
        CloseStatsMenu();
        onViewMap = false;
    }

    /// <summary>The four pages share one sheet, so whichever was opened, the backdrop and back keys of all go with it.</summary>
    void OnProgressClosed(AndroidBackKey.BackKeyAction? backKeyAction)
    {
        ShowLayer(false);
        if (backKeyAction != null)
            backKey.Remove(backKeyAction);
        onViewMap = true;
    }

    void HideSystemMenu()
    {
        SetSystemMenu(open: false);
        // SetSystemMenu has just started the shrinking animation. It is stopped and the frame set
        // to 0, so the menu vanishes at once.
        systemMenu.Frame.KillTweens();
        systemMenu.Frame.Scale = 0;
    }

    // However it closes, the menu button comes back and the map is in view again.
    void SetSystemMenu(bool open)
    {
        // Registered only while the menu is open, so that the back key does not open it from the
        // bare map.
        if (open)
            backKey.Register(this, OpenSystemMenu);
        else
            backKey.Remove(OpenSystemMenu);
        systemMenu.Panel.Scale = open ? 1 : 0;
        // An animation still running from the last toggle would pull the frame the other way, so
        // it is stopped before the new one starts.
        systemMenu.Frame.KillTweens();
        var grow = systemMenu.Frame.ScaleTo(open ? 1 : 0, MenuSeconds);
        if (open)
            grow.Eased(Ease.OutBack);
        buttons.SystemMenu.Shown = !open;
        onViewMap = !open;
    }

    void ShowLayer(bool shown) => subCanvasBackgroundLayer.Scale = shown ? 1 : 0;

    void On(Button button, Action action) => button.Clicked.Subscribe(this, () =>
    {
        // Asked at each click and not when wiring, because the answer changes during play. Close
        // requests come through CloseOn, which does not ask, so a sheet can still be closed
        // meanwhile.
        if (mayAct())
            action();
    });

    void CloseOn(FieldSheet sheet, Action close)
    {
        // A sheet that is not present is passed over, so Wire can name every kind without
        // checking.
        if (sheets.TryGetValue(sheet, out var found))
            found.CloseRequested.Subscribe(this, close);
    }

    /// <summary>A sheet that closed, by the field or by itself, gives the map back.</summary>
    void WhenClosed(FieldSheet sheet, Action closed)
    {
        if (sheets.TryGetValue(sheet, out var found))
            found.Closed.Subscribe(this, closed);
    }

    static bool IsProgress(FieldSheet sheet) =>
        sheet is FieldSheet.Statistics or FieldSheet.DailyMission or FieldSheet.AchievementList or FieldSheet.EventList;

    IEnumerable<(Widget Entry, FieldSheet Sheet)> Entries() =>
    [
        (systemMenu.CharacterList, FieldSheet.CatList), (systemMenu.CollectionList, FieldSheet.CollectionList),
        (systemMenu.Shop, FieldSheet.Shop), (statsMenu.Statistics, FieldSheet.Statistics),
        (statsMenu.DailyMission, FieldSheet.DailyMission), (statsMenu.AchievementList, FieldSheet.AchievementList),
    ];
}
