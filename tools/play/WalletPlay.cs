using Quillon.Field;
using Quillon.Wallet;
using Quillon.UI;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>The wallet and the shop, opened as the field's menu opens them.</summary>
public static class WalletPlay
{
    extension(GameDriver game)
    {
        /// <summary>Opens the wallet over the field, as its menu does.</summary>
        public GameDriver OpenWallet()
        {
            game.Get<SceneManager>().LoadSceneAdditive(SceneNames.Wallet, game.Get<FadeTransitions>().instance);
            return game.UntilScene(SceneNames.Wallet);
        }

        /// <summary>Waits until the wallet shows its address, and so has its key, and asks nothing more.</summary>
        public GameDriver UntilAddress() => game.Until(() =>
            game.Texts.Any(text => text.StartsWith("0x")) && !game.World.All<Spinner>().Any(spinner => spinner.IsShown));

        public GameDriver CloseWallet() => game.Back().UntilScene(SceneNames.FieldMap);

        /// <summary>Puts the shop sheet into the field, as the field's menu does, and opens it.</summary>
        public ShopPanelManager OpenShop()
        {
            if (game.World.Find<ShopPanelManager>() is not { } shop)
            {
                shop = game.Find<FieldMapController>().Add(game.Get<Factory<ShopPanelManager>>().Create());
                shop.OnClickCloseButton.Subscribe(shop, shop.CloseShopPanel);
            }
            shop.OpenShopPanel();
            game.Seconds(0.5);
            return shop;
        }

        public GameDriver CloseShop()
        {
            game.Find<ShopPanelManager>().CloseShopPanel();
            return game.Seconds(0.5);
        }
    }
}
