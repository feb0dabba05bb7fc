using Quillon.Tools;
using Quillon.UI;
using Quillon.Wallet;
using Solvane.Engine.UI;
using Keys = Quillon.Wallet.Wallet;

namespace Quillon.Tests.Wallet;

/// <summary>What a player does in the wallet, for the tests that play it.</summary>
static class WalletPlayer
{
    public const string Exchanging = "交換中";

    extension(GameDriver game)
    {
        public string StoredKey => game.Get<SaveData>().walletPrivateKey ?? "";

        /// <summary>The address on the main view.</summary>
        public string ShownAddress => game.World.All<AddressFrame>().First(frame => !frame.IsDestroyed).Address;

        public string KeyAddress => Keys.GetAddress(game.StoredKey);

        public GameDriver TypeBackupKey(string key)
        {
            game.Tap("バックアップ").Tap(TextParameterTable.warningPanelConfirmButton).Tap("ウォレットの復元");
            var field = game.World.All<TextField>().Single(field => !field.IsDestroyed && !field.IsReadOnly);
            return (key == "" ? game : game.Fill(field, key)).Tap("復元する");
        }

        /// <summary>Types the key, confirms twice and leaves the last popup.</summary>
        public GameDriver Restore(string key) => game.TypeBackupKey(key)
            .Tap(TextParameterTable.guiCommonNext).Tap(TextParameterTable.guiCommonYes)
            .UntilSeen("ウォレットを復元しました").Tap(TextParameterTable.guiCommonOk);

        /// <summary>Opens the exchange, passing the notice if it comes, and asks for it.</summary>
        public GameDriver AskToExchange()
        {
            game.Tap("ゼルコインに交換").Seconds(0.5);
            if (game.Sees("交換のまえに"))
                game.Tap<CheckBox>().Tap(TextParameterTable.guiCommonNext);
            return game.Tap("交換する");
        }

        public GameDriver Exchange() => game.AskToExchange().Tap(TextParameterTable.guiCommonYes);

        public GameDriver CloseDialog() => game.Tap(TextParameterTable.guiCommonClose);
    }
}
