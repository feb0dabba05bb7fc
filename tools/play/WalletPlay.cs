using Quillon.Field;
using Quillon.MasterData;
using Quillon.UI;

namespace Quillon.Tools;

/// <summary>The wallet and the shop, opened from the field's menu and closed by their own buttons.</summary>
public static class WalletPlay
{
    extension(GameDriver game)
    {
        public GameDriver OpenWallet() => game.FromMenu(TextParameterTable.systemMenuWallet).UntilScene(SceneNames.Wallet);

        /// <summary>Waits until the wallet shows its address, and so has its key, and asks nothing more.</summary>
        public GameDriver UntilAddress() => game.Until(() =>
            game.Texts.Any(text => text.StartsWith("0x")) && !game.World.All<Spinner>().Any(spinner => spinner.IsShown));

        /// <summary>Taps the wallet's close button, which is the only one showing once its panels are closed.</summary>
        public GameDriver CloseWallet() => game.TapClose().UntilScene(SceneNames.FieldMap);

        /// <summary>Opens the shop from the field's menu, and waits for its products.</summary>
        public GameDriver OpenShop() => game.FromMenu(TextParameterTable.systemMenuShop)
            .Until(() => game.Get<ShopMaster>().list.Any()).Seconds(0.5);

        /// <summary>Closes the shop by its close button, then the menu that it came from by the menu's, back to the map.</summary>
        public GameDriver CloseShop()
        {
            game.TapClose().Until(() => !game.World.All<IFieldSheet>().Any(sheet => sheet.IsOpen), what: "the shop to close");
            return game.TapClose().UntilMapInView();
        }
    }
}
