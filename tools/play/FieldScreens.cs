using Quillon.Cats;
using Quillon.Field;
using Quillon.UI;
using Quillon.Wallet;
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
        new("settings", game => game.OpenOverField(SceneNames.Setting).UntilSeen(TextParameterTable.about),
            game => game.Tap<Switch>().Tap<Switch>(),
            game => game.Back().UntilField()),
        new("licenses", game => game.OpenOverField(SceneNames.Setting).Tap(TextParameterTable.about).Find<LicenseUI>(),
            game => game.Wheel(Solvane.Engine.Screen.Center, -6).Seconds(0.5),
            game => game.Back().UntilScene(SceneNames.Setting).Back().UntilField()),
        new("wallet", game => game.OpenOverField(SceneNames.Wallet).UntilSeen("ゼルコインに交換"),
            game => game.Visit("アドレス", "ゼルコインに交換").Visit("バックアップ", "ゼルコインに交換")
                .Visit("つかいかた", "ゼルコインに交換").Visit("交換履歴", "ゼルコインに交換"),
            game => game.Back().UntilField()),
        new("shop", game => game.OpenShopFromMenu().UntilSeen("おさんぽ茶"),
            game => game.Tap("おさんぽ茶").Tap("購入する").Until(() => game.Get<BuffHandler>().GetBuffParam(1) > 100),
            game => game.Back().Until(() => !HasOpenOverlay(game.Find<ShopPanelManager>()))),
        new("spot", game => game.UntilField().OpenSpot(game.SpotsAround()[0]).Seconds(1),
            game => game.Seconds(1),
            game => game.LeaveToField()),
        new("befriend", game => game.UntilField().Meet(game.RingForCat()),
            game => game.Stroke(game.Find<CatGetManager>(), seconds: 3),
            game => game.LeaveToField()),
        new("level-up", game => game.OpenOverField(SceneNames.LevelUp).Seconds(1.1),
            game => game.Seconds(0.5),
            game => game.Tap(TextParameterTable.guiCommonOk).UntilField()),
        new("cat-list", game => game.Sheets().Cats.OpenCatListView(),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Sheets().Cats.CloseCatListView()),
        new("collection", game => game.Sheets().Collection.OpenCollectionListView(),
            game => game.Wheel(Solvane.Engine.Screen.Center, -4).Seconds(0.5),
            game => game.Sheets().Collection.CloseCollectionListView()),
        new("achievements", game => game.Sheets().Achievements.OpenProfileView(),
            game => game.Tap("デイリー").Seconds(0.5).Tap("実績").Seconds(0.5).Tap("イベント").Seconds(0.5),
            game => game.Sheets().Achievements.Close()),
        new("reviews", game => game.UntilField().OpenReviews(),
            game => game.Seconds(1),
            game => game.LeaveToField()),
        new("proposal", game => game.UntilField().StartProposal().Seconds(1),
            game => game.Seconds(1),
            game => game.LeaveToField()),
    ];

    static bool IsBareField(GameDriver game) => game.Scene == SceneNames.FieldMap && game.World.Scenes.LoadedNames.Last() == SceneNames.FieldMap
        && !game.Get<SceneManager>().isLoading;

    static bool HasOpenOverlay(Node node) => node.FindInChildren<Overlay>().Any(overlay => overlay.IsShown && (overlay.IsOpen || overlay.IsMoving));

    static bool IsTappable(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false, IsDestroyed: false };

    extension(GameDriver game)
    {
        /// <summary>Taps an entry, and goes back until the screen that it was on shows again.</summary>
        GameDriver Visit(string entry, string backOn) => game.Tap(entry).Seconds(1).Back().UntilSeen(backOn);

        // Until the field has its menu, these open the screens as its menu will.
        GameDriver OpenOverField(string scene)
        {
            game.UntilField().Get<SceneManager>().LoadSceneAdditive(scene, game.Get<FadeTransitions>().instance);
            return game.UntilScene(scene);
        }

        /// <summary>Opens the shop, and lets the back key close it as the field's menu does.</summary>
        GameDriver OpenShopFromMenu()
        {
            var shop = game.UntilField().OpenShop();
            var backKey = game.Get<AndroidBackKey>();
            void Close()
            {
                backKey.Remove(Close);
                shop.CloseShopPanel();
            }
            backKey.Register(shop, Close);
            shop.OnClickCloseButton.Take(1).Subscribe(shop, () => backKey.Remove(Close));

            // The sheet opens on the product that was shown when it closed: a player goes back to the list.
            game.Seconds(0.5);
            return game.Texts.Contains("購入する") ? game.Tap(TextParameterTable.guiCommonBack) : game;
        }

        /// <summary>The field's sheets, put there on first use as its menu would.</summary>
        CatSheetsPlay.Sheets Sheets()
        {
            var field = game.UntilField().Find<FieldMapController>();
            return field.FindInChildren<CharacterListManager>().FirstOrDefault() is { } cats
                ? new(cats, field.FindInChildren<CollectionListManager>().First(), field.FindInChildren<AchievementSystemHeader>().First())
                : CatSheetsPlay.Put(game);
        }

        /// <summary>Goes back, and says yes to leaving, until the field is there again.</summary>
        GameDriver LeaveToField()
        {
            const int MostSteps = 8;
            for (var step = 0; step < MostSteps && !IsBareField(game); step++)
            {
                if (game.World.All<Button>().LastOrDefault(button => button.Text == TextParameterTable.guiCommonYes && IsTappable(button)) is { } yes)
                    game.Tap(yes);
                else
                    game.Back();
                game.Seconds(0.6);
            }
            return game.UntilField();
        }
    }
}
