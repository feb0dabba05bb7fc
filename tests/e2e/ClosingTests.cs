using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Spots;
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
    const double LeavingSeconds = 0.6;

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
    };

    /// <summary>Layers of the field itself and dialogs inside the screens, besides the screens that the field leads to.</summary>
    static readonly Dictionary<string, Action<GameDriver>> MoreOpenings = new()
    {
        ["menu"] = game => game.UntilMapInView().Tap(FieldTexts.menu),
        ["progress-menu"] = game => game.UntilMapInView().Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats),
        // A medal comes as the server's reply to a walk brings it.
        ["medal"] = game =>
        {
            game.UntilMapInView().Get<PlayerData>().getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1, ClassId = 1 });
            game.Until(() => game.World.Find<MedalRealtimeGetUI>() is { OnOpenDialog: true });
        },
        ["medal-detail"] = game => game.FromStatsMenu(FieldTexts.statistics).Tap<MedalCellView>(),
        ["cat-detail"] = game => game.FromMenu(TextParameterTable.systemMenuCharacterList).Tap<CharacterCellUI>(cell => cell.Text != "???"),
        ["item-detail"] = game =>
        {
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
            var tile = new GeoTileCoord(18, here);
            var proposal = new Portal { Id = 77, Name = "ポスト", Longitude = here.longitude, Latitude = here.latitude + 0.0002, Geopointx = tile.x, Geopointy = tile.y };
            game.Get<FieldReviewingPortals>().AddReviewingPortalToField(proposal);
            var standing = game.Get<FieldReviewingPortals>().cachedPortals[tile].Single(spot => spot.param?.id == proposal.Id);
            game.TapObject(standing).UntilScene(SceneNames.JudgementViewOnly).Seconds(LeavingSeconds);
        },
        ["prize-form"] = game => game.UntilMapInView().Tap(FieldTexts.rankingPrize).Tap(TextParameterTable.rankingPrizeDialogFormButton),
    };

    public static TheoryData<string> Screens => [.. FieldScreens.All.Select(screen => screen.Name), .. MoreOpenings.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_closes_by_its_own_button_and_the_field_takes_taps_again(string screen)
    {
        using var game = GameDriver.OnTheField(new() { Arguments = ["--LocalServer:RankingPrize=true"] });
        var open = MoreOpenings.GetValueOrDefault(screen) ?? FieldScreens.All.Single(it => it.Name == screen).Open;
        Assert.True(WaysBack.TryGetValue(screen, out var waysBack), $"Say how a player leaves {screen}.");
        open(game);
        if (screen == "reviews")
            game.Tap(TextParameterTable.tutorPanelStartButton);
        game.Seconds(LeavingSeconds);

        foreach (var way in waysBack)
        {
            if (way == Beside)
                game.TapAt(new(Solvane.Engine.Screen.Center.X, Solvane.Engine.Screen.Height - Space.Target));
            else
                game.Tap<Button>(button => button.Name == way || button.Text == way);

            // As a player waits for a screen to have gone before reaching for the next button.
            game.Seconds(LeavingSeconds).Until(() => !game.Get<SceneManager>().isLoading && !game.Get<FadeManager>().isFading);
        }

        game.Until(() => game.IsMapInView && game.World.Find<MedalRealtimeGetUI>() is not { OnOpenDialog: true }, withinSeconds: 3,
            what: $"the map in view after {screen}");
        var menus = game.Find<FieldMapController>().Menus;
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
}
