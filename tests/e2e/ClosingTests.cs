/*
 * Opens each screen, dialog or menu that the field leads to, leaves it by the taps a player would
 * make, and then checks that the field's menu still answers. The tables are joined by name:
 * FieldScreens.All and MoreOpenings say how to open, WaysBack says how to leave, and FirstRun
 * marks what is met before the field has settled. Each case starts a GameDriver of its own. The
 * helpers at the end take a game as far as a given dialog, and some serve several entries.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Spots;
using Quillon.Tests.Wallet;
using Quillon.Tools;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Tests.E2e;

/// <summary>Whatever the field opens has a close or back button of its own that a player can see, and it works.</summary>
public sealed class ClosingTests
{
    // What the player taps, in turn, to be back on the bare map: a button's icon or its text, or beside a dialog.
    const string Close = Icons.Close;
    const string Beside = "beside";
    const string Back = Icons.Back;
    const string Ok = TextParameterTable.guiCommonOk;
    const string GoBack = TextParameterTable.guiCommonBack;
    const string CloseText = TextParameterTable.guiCommonClose;
    /// <summary>
    /// Waited after opening and after each tap, ahead of the look at isLoading and isFading, which
    /// gives a change of scene time to begin.
    /// </summary>
    const double LeavingSeconds = 0.6;

    // A key that the wallet takes, other than its own.
    const string OtherKey = "1111111111111111111111111111111111111111111111111111111111111111";

    /// <summary>
    /// Taps in the order they are made, the innermost layer first. Each is compared with a button's
    /// Name and its Text, so icons and words can be mixed. For licenses, Close stands three times,
    /// so three taps are made with a wait after each, and the map has to be in view after the last.
    /// Openings used twice, such as that of prize and prize-beside, need a key for each way out. A
    /// screen without a key fails its case before it is opened.
    /// </summary>
    static readonly Dictionary<string, string[]> WaysBack = new()
    {
        ["settings"] = [Close, Close],
        ["licenses"] = [Close, Close, Close],
        ["wallet"] = [Close],
        ["shop"] = [Close, Close],
        ["help"] = [Close, Close],
        ["spot"] = [Close],
        ["befriend"] = [Close],
        ["level-up"] = [TextParameterTable.guiCommonOk],
        ["cat-list"] = [Close, Close],
        ["collection"] = [Close, Close],
        ["statistics"] = [Close],
        ["daily-missions"] = [Close],
        ["achievements"] = [Close],
        ["events"] = [Close],
        ["reviews"] = [Close],
        ["proposal"] = [Close],
        ["quit"] = [TextParameterTable.guiCommonNo],
        ["menu"] = [Close],
        ["progress-menu"] = [Close],
        ["medal"] = [TextParameterTable.guiCommonOk],
        ["medal-detail"] = [Close, Close],
        ["cat-detail"] = [Close, Close, Close],
        ["item-detail"] = [Close, Close, Close],
        ["prize"] = [Close],
        ["prize-form"] = [Close, Close],
        ["prize-beside"] = [Beside],
        ["spot-text"] = [TextParameterTable.guiCommonBack, Close],
        ["spot-help"] = [TextParameterTable.guiCommonClose, Close],
        ["own-proposal"] = [TextParameterTable.guiCommonOk, Close],
        ["chest"] = [Ok, Close],
        ["chest-beside"] = [Beside, Close],
        ["notice"] = [Ok],
        ["tutorial"] = [TextParameterTable.TutorialNextButtonText, TextParameterTable.TutorialNextButtonText, TextParameterTable.TutorialCloseButtonText],
        ["shop-detail"] = [GoBack, Close, Close],
        ["shop-taken"] = ["購入する", Close, Close],
        ["wallet-address"] = [GoBack, Close],
        ["wallet-backup"] = [GoBack, Close],
        ["wallet-backup-key"] = [CloseText, Close],
        ["wallet-restore"] = [Close, Close],
        ["wallet-restore-back"] = [Back, CloseText, Close],
        ["wallet-restore-warning"] = [GoBack, Close, Close],
        ["wallet-restore-confirm"] = [GoBack, Close, Close],
        ["wallet-restored"] = [Ok, Close],
        ["wallet-key-refused"] = [CloseText, Close, Close],
        ["wallet-history"] = [Close, Close],
        ["wallet-guide"] = [Close, Close],
        ["wallet-exchange-notice"] = [Close, Close],
        ["wallet-exchange"] = [Close, Close],
        ["wallet-exchange-back"] = [GoBack, Close],
        ["wallet-exchange-confirm"] = [GoBack, Close, Close],
        ["wallet-exchanged"] = [Ok, Close],
        ["video"] = [CloseText],
        ["video-skipped"] = ["スキップ"],
    };

    /// <summary>Met on the way in, before the field has settled: the player starts anew and stops short of the notice.</summary>
    static readonly HashSet<string> FirstRun = ["tutorial"];

    /// <summary>Layers of the field itself and dialogs inside the screens, besides the screens that the field leads to.</summary>
    static readonly Dictionary<string, Action<GameDriver>> MoreOpenings = new()
    {
        ["menu"] = game => game.UntilMapInView().Tap(FieldTexts.menu),
        ["progress-menu"] = game => game.UntilMapInView().Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats),
        // A medal comes as the server's reply to a walk brings it.
        ["medal"] = game =>
        {
            // Goes straight into the queue, so no walk is needed; the dialog is awaited because
            // the game shows it in its own time.
            game.UntilMapInView().Get<PlayerData>().getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
            game.Until(() => game.World.Find<MedalRealtimeGetUI>() is { OnOpenDialog: true });
        },
        ["medal-detail"] = game => game.FromStatsMenu(FieldTexts.statistics).Tap<MedalCellView>(),
        ["cat-detail"] = game => game.FromMenu(TextParameterTable.systemMenuCharacterList).Tap<CharacterCellUI>(cell => cell.Text != "???"),
        ["item-detail"] = game =>
        {
            // Cells reading ??? are passed over, so a cat is befriended first to have an item with
            // a text to tap.
            CatSheetsPlay.Befriend(game);
            game.FromMenu(TextParameterTable.systemMenuCollectionList).Tap<CollectionItemCellView>(cell => cell.Text != "???");
        },
        ["prize"] = game => game.UntilMapInView().Tap(FieldTexts.rankingPrize),
        ["prize-beside"] = game => game.UntilMapInView().Tap(FieldTexts.rankingPrize),
        ["spot-text"] = game => Spot(game).Tap(game.Find<NekorinTopUI>().Card.More),
        ["spot-help"] = game => Spot(game).Tap(game.Find<NekorinTopUI>().Card.Help),
        // A proposal just sent stands on the field as the player's own, and opens the page that only shows it.
        ["own-proposal"] = game =>
        {
            var here = game.UntilMapInView().Get<GPSManager>().current;
            // The same tile goes into the proposal and serves as the key for looking it up, so the
            // two must agree. It is worked out from the player's own position, while the proposal
            // stands 0.0002 degrees, about 22 metres, further north.
            var tile = new GeoTileCoord(18, here);
            var proposal = new Portal { Id = 77, Name = "ポスト", Longitude = here.longitude, Latitude = here.latitude + 0.0002, Geopointx = tile.x, Geopointy = tile.y };
            game.Get<FieldReviewingPortals>().AddReviewingPortalToField(proposal);
            var standing = game.Get<FieldReviewingPortals>().cachedPortals[tile].Single(spot => spot.param?.id == proposal.Id);
            game.TapObject(standing).UntilScene(SceneNames.JudgementViewOnly).Seconds(LeavingSeconds);
        },
        ["prize-form"] = game => game.UntilMapInView().Tap(FieldTexts.rankingPrize).Tap(TextParameterTable.rankingPrizeDialogFormButton),
        ["chest"] = OpenChest,
        ["chest-beside"] = OpenChest,
        // Every start of the game brings it; the tutorial, done already, does not follow.
        ["notice"] = game => game.UntilMapInView().Restart().UntilField()
            .Until(() => game.World.Find<FieldMapController>() is { Notices.AttentionDialog.IsOpen: true }),
        ["tutorial"] = game => game.Tap(Ok).Until(() => game.World.Find<TutorialUI>() is { IsOpen: true }),
        ["shop-detail"] = ProductDetail,
        ["shop-taken"] = ProductDetail,
        ["wallet-address"] = game => Wallet(game).Tap("アドレス"),
        ["wallet-backup"] = game => Wallet(game).Tap("バックアップ"),
        ["wallet-backup-key"] = game => Wallet(game).Tap("バックアップ").Tap(TextParameterTable.warningPanelConfirmButton),
        ["wallet-restore"] = RestorePanel,
        ["wallet-restore-back"] = RestorePanel,
        ["wallet-restore-warning"] = game => Wallet(game).TypeBackupKey(OtherKey),
        ["wallet-restore-confirm"] = game => Wallet(game).TypeBackupKey(OtherKey).Tap(TextParameterTable.guiCommonNext),
        ["wallet-restored"] = game => Wallet(game).TypeBackupKey(OtherKey).Tap(TextParameterTable.guiCommonNext)
            .Tap(TextParameterTable.guiCommonYes).UntilSeen("ウォレットを復元しました"),
        ["wallet-key-refused"] = game => Wallet(game).TypeBackupKey("").UntilSeen("バックアップキーが入力されていません"),
        ["wallet-history"] = game => Wallet(game).Tap("交換履歴").UntilSeen("交換履歴はまだありません"),
        ["wallet-guide"] = game => Wallet(game).Tap("つかいかた"),
        ["wallet-exchange-notice"] = game => Wallet(game).Tap("ゼルコインに交換").UntilSeen("交換のまえに"),
        ["wallet-exchange"] = ExchangePanel,
        ["wallet-exchange-back"] = ExchangePanel,
        ["wallet-exchange-confirm"] = game => Wallet(game).AskToExchange().UntilSeen("交換しますか？"),
        ["wallet-exchanged"] = game => Wallet(game).Exchange().UntilSeen("交換を受け付けました"),
        ["video"] = Video,
        ["video-skipped"] = Video,
    };

    /// <summary>
    /// Both sources feed the theory, so a new entry in either is tested at once and needs its own
    /// key in WaysBack.
    /// </summary>
    public static TheoryData<string> Screens => [.. FieldScreens.All.Select(screen => screen.Name), .. MoreOpenings.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_closes_by_its_own_button_and_the_field_takes_taps_again(string screen)
    {
        GameOptions options = new() { Arguments = ["--LocalServer:RankingPrize=true"] };
        using var game = FirstRun.Contains(screen) ? GameDriver.AtTheNotice(options) : GameDriver.OnTheField(options);
        // MoreOpenings is asked first, so it would win over a field screen of the same name.
        // Single throws for a name that neither holds.
        var open = MoreOpenings.GetValueOrDefault(screen) ?? FieldScreens.All.Single(it => it.Name == screen).Open;
        Assert.True(WaysBack.TryGetValue(screen, out var waysBack), $"Say how a player leaves {screen}.");
        open(game);
        // The reviews begin behind a tutorial panel, so it is started first; the single Close in
        // WaysBack then leaves the screen.
        if (screen == "reviews")
            game.Tap(TextParameterTable.tutorPanelStartButton);
        game.Seconds(LeavingSeconds);

        foreach (var way in waysBack)
        {
            // Halfway across and one Space.Target in from the edge at Screen.Height, a spot meant
            // to miss the dialog.
            if (way == Beside)
                game.TapAt(new(Solvane.Engine.Screen.Center.X, Solvane.Engine.Screen.Height - Space.Target));
            else
                game.Tap<Button>(button => button.Name == way || button.Text == way);

            // As a player waits for a screen to have gone before reaching for the next button.
            game.Seconds(LeavingSeconds).Until(() => !game.Get<SceneManager>().isLoading && !game.Get<FadeManager>().isFading);
        }

        // Holds too when no MedalRealtimeGetUI is found, as null does not match the inner pattern.
        // Three seconds bound the wait, so a layer left open fails here under the screen's name.
        game.Until(() => game.IsMapInView && game.World.Find<MedalRealtimeGetUI>() is not { OnOpenDialog: true }, withinSeconds: 3,
            what: $"the map in view after {screen}");
        var menus = game.Find<FieldMapController>().Menus;
        // A map in view may still lie under something that swallows taps, so the menu is opened
        // and closed as proof.
        game.Tap(FieldTexts.menu);
        Assert.True(menus.IsOpenSystemMenu, $"The menu button does nothing after {screen}.");
        game.Tap<Button>(button => button.Name == Close);
        Assert.False(menus.IsOpenSystemMenu);
    }

    static GameDriver Spot(GameDriver game)
    {
        FieldScreens.All.Single(screen => screen.Name == "spot").Open(game);
        return game;
    }

    // A day of missions has filled the bronze chest, and the server pays for opening it.
    static void OpenChest(GameDriver game)
    {
        // Both edits have to be in place before the requests they alter are sent, so they come
        // ahead of opening the page. The 3 goes into the first achievement, and the first chest is
        // the one tapped.
        game.Network.Spoil("/player_daily_mission_data/get", Faults.Edited<ApiPlayerDailyMissionDataGet.Response>(reply =>
            reply.PlayerDailyMissionAchievementData![0]!.Value = 3));
        // The sum is made when the reply is edited, from the gold held at that moment: with 500
        // gold the Value is 700, a new total and not the amount gained.
        game.Network.Spoil("/daily_achievement/finish", Faults.Edited<ApiDailyMissionAchievementFinished.Response>(reply =>
            (reply.Status, reply.Value) = (null, game.Player.gold.CurrentValue + 200)));
        var daily = CatSheetsPlay.OpenDailyMissions(game.UntilMapInView());
        // Waits for the answer as well as the dialog, so the next tap does not come while the
        // request is still out.
        game.Tap(daily.Chests[0].GetButton).Until(() => daily.AchieveDialog.IsOpen && !daily.OnWaitResponse);
    }

    /// <summary>
    /// Stops with the detail open and nothing bought. The shop-detail case backs out from here,
    /// while shop-taken has the buying button as its first way back.
    /// </summary>
    static void ProductDetail(GameDriver game) => game.FromMenu(TextParameterTable.systemMenuShop).Tap("おさんぽ茶").UntilSeen("購入する");

    static GameDriver Wallet(GameDriver game) => game.OpenWallet().UntilAddress();

    /// <summary>
    /// The way to restoring leads through the backup and its warning. The last wait makes sure the
    /// panel is up before the taps back begin.
    /// </summary>
    static void RestorePanel(GameDriver game) =>
        Wallet(game).Tap("バックアップ").Tap(TextParameterTable.warningPanelConfirmButton).Tap("ウォレットの復元").UntilSeen("復元する");

    // Past the notice of the first exchange, which asks for the backup key to have been recorded.
    static void ExchangePanel(GameDriver game) =>
        Wallet(game).Tap("ゼルコインに交換").Tap<CheckBox>().Tap(TextParameterTable.guiCommonNext).UntilSeen("交換する");

    /// <summary>Rings a bell within reach from its screen, taps the video set that hops out of it, and waits for the video.</summary>
    static void Video(GameDriver game)
    {
        const float Metres = 10;
        // Instances with no param are passed over. UntilSpots comes first, as First throws when
        // there is none to take.
        var spot = game.UntilMapInView().UntilSpots().Portals.Pool.activeInstances.First(it => it.param != null);
        game.StandBeyond(spot, Metres).UntilMapInView().TapObject(spot).UntilScene(SceneNames.PortalTop);
        var bell = game.Find<NekorinView>();
        game.Seconds(LeavingSeconds).TapAt(bell.BellRect.Center).UntilScene(SceneNames.FieldMap).UntilMapInView();
        var set = game.Find<FieldAdMovieBehaviour>();
        // Tapped only once its balloon shows, which is taken as the sign that the set has landed.
        game.Until(() => set.balloonCanvas.Active, what: "the video set to land");
        game.TapObject(set).Until(() => game.World.Find<Quillon.Desktop.VideoAdScreen>() != null, what: "the video");
    }
}
