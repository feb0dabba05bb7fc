using Quillon.Cats;
using Quillon.Field;
using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>A screen that the player goes to from the field and comes back from.</summary>
/// <param name="Open">From the field, until the screen is ready.</param>
/// <param name="Use">Does on it what it is there for, and waits until that is done.</param>
/// <param name="Close">Leaves it as a player does, until the field is back.</param>
public sealed record FieldScreen(string Name, Action<GameDriver> Open, Action<GameDriver> Use, Action<GameDriver> Close)
{
    public override string ToString() => Name;
}

/// <summary>
/// Every screen that the field leads to. The journey, the random play and the measurements all walk this list, so a new
/// screen is covered everywhere once it has an entry here.
/// </summary>
public static class FieldScreens
{
    public static IReadOnlyList<FieldScreen> All { get; } =
    [
        new("settings", game => game.FromMenu(TextParameterTable.systemMenuSetting).UntilSeen(TextParameterTable.about),
            game => game.Tap<Switch>().Tap<Switch>(),
            game => game.Back().UntilField().BackToMap()),
        new("licenses", game => game.FromMenu(TextParameterTable.systemMenuSetting).Tap(TextParameterTable.about).Find<LicenseUI>(),
            game => game.Wheel(Solvane.Engine.Screen.Center, -6).Seconds(0.5),
            game => game.Back().UntilScene(SceneNames.Setting).Back().UntilField().BackToMap()),
        new("wallet", game => game.FromMenu(TextParameterTable.systemMenuWallet).UntilSeen("ゼルコインに交換"),
            game => game.Visit("アドレス", "ゼルコインに交換").Visit("バックアップ", "ゼルコインに交換")
                .Visit("つかいかた", "ゼルコインに交換").Visit("交換履歴", "ゼルコインに交換"),
            game => game.Back().UntilField()),
        new("shop", game => game.FromMenu(TextParameterTable.systemMenuShop).UntilSeen("おさんぽ茶"),
            game => game.Tap("おさんぽ茶").Tap("購入する").Until(() => game.Get<BuffHandler>().GetBuffParam(1) > 100),
            game => game.Back().BackToMap()),
        new("help", game => game.FromMenu(TextParameterTable.systemMenuHelp).Seconds(0.5),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Back().BackToMap()),
        new("spot", game => game.UntilMapInView().TapObject(game.NearestSpotInView())
                .UntilScene(SceneNames.PortalTop).Seconds(1),
            game => game.Seconds(1),
            game => game.LeaveToField()),
        new("befriend", game => game.UntilMapInView().Meet(game.RingForCat()),
            game => game.Stroke(game.Find<CatGetManager>(), seconds: 3),
            game => game.LeaveToField()),
        new("level-up", game => game.OpenOverField(SceneNames.LevelUp).Seconds(1.1),
            game => game.Seconds(0.5),
            game => game.Tap(TextParameterTable.guiCommonOk).UntilField()),
        new("cat-list", game => game.FromMenu(TextParameterTable.systemMenuCharacterList).Seconds(0.5),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Back().BackToMap()),
        new("collection", game => game.FromMenu(TextParameterTable.systemMenuCollectionList).Seconds(0.5),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Back().BackToMap()),
        new("statistics", game => game.FromStatsMenu(FieldTexts.statistics).Seconds(0.5),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Back().UntilMapInView()),
        new("daily-missions", game => game.FromStatsMenu(TextParameterTable.dailyMissionTitle).Seconds(0.5),
            game => game.Seconds(0.5),
            game => game.Back().UntilMapInView()),
        new("achievements", game => game.FromStatsMenu(FieldTexts.achievements).Seconds(0.5),
            game => game.Tap("デイリー").Seconds(0.5).Tap("実績").Seconds(0.5).Tap("イベント").Seconds(0.5),
            game => game.Back().UntilMapInView()),
        new("events", game => game.FromStatsMenu(FieldTexts.events).Seconds(0.5),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Back().UntilMapInView()),
        new("reviews", game => game.FromMenu(TextParameterTable.systemMenuJudgement).UntilScene(SceneNames.Judgement).Seconds(1),
            game => game.Seconds(1),
            game => game.LeaveToField()),
        new("proposal", game => game.UntilMapInView().StartProposal().Seconds(1),
            game => game.Seconds(1),
            game => game.LeaveToField()),
        new("quit", game => game.UntilMapInView().Back().UntilSeen(TextParameterTable.quitConfirm),
            game => game.Seconds(0.5),
            game => game.Tap(TextParameterTable.guiCommonNo).UntilMapInView()),
    ];

    static bool IsBareField(GameDriver game) => game.Scene == SceneNames.FieldMap && game.World.Scenes.LoadedNames.Last() == SceneNames.FieldMap
        && !game.Get<SceneManager>().isLoading && !game.Get<FadeManager>().isFading;

    static bool IsTappable(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false, IsDestroyed: false };

    extension(GameDriver game)
    {
        /// <summary>The bare map is in view, with no sheet, menu or scene over it.</summary>
        public bool IsMapInView => IsBareField(game) && game.World.Find<FieldMapController>() is { Menus: { onViewMap: true, IsOpenSystemMenu: false } }
            && !game.World.All<IFieldSheet>().Any(sheet => sheet.IsOpen);

        /// <summary>Taps the close button that shows on top, uncovered.</summary>
        public GameDriver TapClose() => game.Tap<Button>(button => button.Name == Icons.Close);

        /// <summary>Taps the close button on top, one at a time, until the bare map is in view again.</summary>
        public GameDriver CloseToMap()
        {
            const int MostLayers = 4;
            const double LeavingSeconds = 0.6;
            for (var layer = 0; layer < MostLayers && !game.IsMapInView; layer++)
                game.TapClose().Seconds(LeavingSeconds);
            return game.UntilMapInView();
        }

        /// <summary>Taps an entry, and goes back until the screen that it was on shows again.</summary>
        GameDriver Visit(string entry, string backOn) => game.Tap(entry).Seconds(1).Back().UntilSeen(backOn);

        /// <summary>Opens the field's menu and taps the entry, once the map is in view.</summary>
        public GameDriver FromMenu(string entry)
        {
            // A medal that pops up as the button is tapped takes the tap: the player taps again.
            const int MostTries = 3;
            var menus = game.UntilMapInView().Find<FieldMapController>().Menus;
            for (var tries = 0; !menus.IsOpenSystemMenu && tries < MostTries; tries++)
            {
                // One may also come from a late reply, over the button while the player reaches for it.
                try
                {
                    game.Tap(FieldTexts.menu);
                }
                catch (TimeoutException) when (game.World.Find<MedalRealtimeGetUI>() is { OnOpenDialog: true })
                {
                }
                game.AnswerMedals();
            }
            return game.Tap<Button>(button => button.Name == entry);
        }

        /// <summary>Opens the progress menu from its corner button and taps the entry, once the map is in view.</summary>
        public GameDriver FromStatsMenu(string entry) => game.UntilMapInView()
            .Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats).AnswerMedals().Seconds(0.3).Tap(entry);

        /// <summary>
        /// A medal that the walk earned pops up over whatever is open: the player says OK to each, and to those still queued
        /// that come one after another while the map is in view.
        /// </summary>
        GameDriver AnswerMedals()
        {
            const int Frames = 3;
            const int MostFrames = 60 * 60;
            var queue = game.Get<PlayerData>().getMedalQueue;
            bool MedalComing() => queue.Count > 0 && game.World.Find<FieldMapController>() is { Menus.onViewMap: true, isCameraZoomOrOut: false }
                && IsBareField(game);
            game.Step(Frames);
            for (var frame = 0; frame < MostFrames && (game.World.Find<MedalRealtimeGetUI>() is { OnOpenDialog: true } || MedalComing()); frame++)
            {
                if (game.World.Find<MedalRealtimeGetUI>() is not { OnOpenDialog: true } medal)
                {
                    game.Step();
                    continue;
                }
                if (medal.FindInChildren<Button>().LastOrDefault(IsTappable) is { } ok)
                    game.Tap(ok);
                game.Step();
            }
            return game;
        }

        /// <summary>
        /// Waits until the bare map is in view, with no sheet or menu over it, and answers the medals that the walk earned
        /// meanwhile as a player does.
        /// </summary>
        public GameDriver UntilMapInView()
        {
            // A field that has just come back shows the map for a frame or two before it fades in: the player waits for it.
            const int SettledFrames = 4;
            var frames = 0;
            return game.UntilField().Until(() => (frames = game.IsMapInView ? frames + 1 : 0) >= SettledFrames, what: "the map in view")
                .AnswerMedals();
        }

        /// <summary>A sheet or screen from the menu gives the menu back: the player closes it too.</summary>
        GameDriver BackToMap()
        {
            var menus = game.Find<FieldMapController>().Menus;
            game.Until(() => !game.Get<SceneManager>().isLoading && !game.Get<FadeManager>().isFading
                && !game.World.All<IFieldSheet>().Any(sheet => sheet.IsOpen), what: "the sheet or screen to close");
            return (menus.IsOpenSystemMenu ? game.Back() : game).UntilMapInView();
        }

        // A screen that a player reaches only by playing, such as a new level, is opened as the game opens it.
        GameDriver OpenOverField(string scene)
        {
            game.UntilMapInView().Get<SceneManager>().LoadSceneAdditive(scene, game.Get<FadeTransitions>().instance);
            return game.UntilScene(scene);
        }

        // A spot further off than a tap reaches, or behind another, is passed over for the next.
        FieldPortalBehaviour NearestSpotInView()
        {
            const int Candidates = 5;
            game.UntilSpots();
            FieldPortalBehaviour? found = null;
            game.Until(() => (found = game.NearestSpots(Candidates).FirstOrDefault(spot => game.TapPoint(spot) != null)) != null,
                what: "a spot in view within reach");
            return found!;
        }

        /// <summary>Goes back, says yes to leaving and OK to what the visit brought, such as a new level, until the field is there again.</summary>
        GameDriver LeaveToField()
        {
            const int MostSteps = 8;
            for (var step = 0; step < MostSteps && !IsBareField(game); step++)
            {
                if (game.World.All<Button>().LastOrDefault(button => button.Text is TextParameterTable.guiCommonYes or TextParameterTable.guiCommonOk
                    && IsTappable(button)) is { } yes)
                    game.Tap(yes);
                else
                    game.Back();
                game.Seconds(0.6);
            }
            return game.UntilField();
        }
    }
}
