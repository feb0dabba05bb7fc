using Quillon.Field;
using Quillon.UI;
using Quillon.Wallet;
using Solvane;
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
        new("shop", game => game.OpenShop().UntilSeen("おさんぽ茶"),
            game => game.Tap("おさんぽ茶").Tap("購入する").Until(() => game.Get<Cats.BuffHandler>().GetBuffParam(1) > 100),
            game => game.Back().Until(() => game.World.Find<ShopPanelManager>() == null).UntilField()),
    ];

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

        GameDriver OpenShop()
        {
            var field = game.UntilField().Find<FieldMapController>();
            var shop = field.Add(game.Get<Factory<ShopPanelManager>>().Create());
            var backKey = game.Get<AndroidBackKey>();
            void Close()
            {
                backKey.Remove(Close);
                shop.CloseShopPanel();
                shop.Destroy();
            }
            backKey.Register(shop, Close);
            shop.OnClickCloseButton.Subscribe(shop, Close);
            shop.OpenShopPanel();
            return game;
        }
    }
}
