/*
 * Buys in the shop, then takes the wallet through its address, backup, restore, exchange and
 * history, and ends with maintenance and a failed start. Most of it runs in one wallet session,
 * where later pictures depend on earlier steps: the history stays empty until the exchange, and is
 * seen pending and then settled. Network faults are set just before the step that should meet
 * them.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>The shop sheet, and the wallet with every panel, popup and state.</summary>
sealed class WalletTour() : Tour("wallet")
{
    const double Settling = 0.6;
    const string Exchange = "/api/point/convert";

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.OnTheField(options);
        void Shoot(string name) => shoot(game.Seconds(Settling), name);

        game.OpenShop();
        Shoot("shop");
        game.Tap("またたび団子");
        Shoot("shop-detail");
        game.Tap("購入する").Seconds(0.3);
        Shoot("shop-thanks");
        game.CloseShop();

        // The wallet's first request takes a second, so the picture at 0.4 seconds shows it
        // loading.
        game.Network.Spoil("/api/GetInitInfo", Faults.Delayed(1));
        game.OpenWallet();
        shoot(game.Seconds(0.4), "loading");
        game.UntilAddress();
        Shoot("balances");

        game.Tap("アドレス");
        Shoot("address");
        game.Tap("コピー");
        shoot(game.Seconds(0.3), "address-copied");
        game.Tap(TextParameterTable.guiCommonBack).Until(() => !game.Sees("アドレスをコピーしました"));
        // The address is found by its 0x prefix, among labels that are shown and not covered by
        // another panel. The earlier notice has to be gone first, or the next picture could show
        // the old one.
        game.Seconds(Settling).Tap(game.Find<Label>(label => label.IsShown && !label.IsCovered && label.PlainText.StartsWith("0x")));
        shoot(game.Seconds(0.3), "balances-address-copied");
        game.Until(() => !game.Sees("アドレスをコピーしました"));

        game.Tap("バックアップ");
        Shoot("backup-warning");
        game.Tap(TextParameterTable.warningPanelConfirmButton);
        Shoot("backup-key");
        game.Tap("ウォレットの復元");
        Shoot("restore");
        game.Fill(game.Find<TextField>(field => field.IsShown && !field.IsReadOnly), "0x1234");
        game.Tap("復元する");
        Shoot("restore-wrong-length");
        game.Tap(TextParameterTable.guiCommonClose);
        // Sixty-four characters pass the length check that 0x1234 failed, so this entry gets as
        // far as the warning and the confirmation before it is refused.
        game.Fill(game.Find<TextField>(field => field.IsShown && !field.IsReadOnly), new string('f', 64));
        game.Tap("復元する");
        Shoot("restore-warning");
        game.Tap(TextParameterTable.guiCommonNext);
        Shoot("restore-confirm");
        game.Tap(TextParameterTable.guiCommonYes);
        Shoot("restore-refused");
        game.Tap(TextParameterTable.guiCommonClose);
        // Another entry of the same length, which is accepted and leads to the restored picture.
        game.Fill(game.Find<TextField>(field => field.IsShown && !field.IsReadOnly), new string('1', 64));
        game.Tap("復元する").Tap(TextParameterTable.guiCommonNext).Tap(TextParameterTable.guiCommonYes);
        Shoot("restored");
        game.Tap(TextParameterTable.guiCommonOk);

        game.Tap("つかいかた");
        Shoot("guide");
        game.Back();

        game.Tap("交換履歴");
        Shoot("history-empty");
        game.Back();

        game.Tap("ゼルコインに交換");
        Shoot("exchange-notice");
        // The notice is agreed to before going on; the second exchange further down goes straight
        // to the form without it.
        game.Tap<CheckBox>();
        game.Tap(TextParameterTable.guiCommonNext);
        Shoot("exchange");
        game.Network.Spoil(Exchange, Faults.Http(500));
        // The two faults are met in turn: the first attempt gets the error, and the retry a reply
        // two seconds late. Waiting 10.5 seconds after the confirmation shows the state in
        // between.
        game.Network.Spoil(Exchange, Faults.Delayed(2));
        game.Tap("交換する");
        Shoot("exchange-confirm");
        game.Tap(TextParameterTable.guiCommonYes).Seconds(10.5);
        Shoot("exchange-retry");
        game.UntilSeen("交換を受け付けました");
        Shoot("exchange-accepted");
        game.Tap(TextParameterTable.guiCommonOk);
        Shoot("exchanging");

        game.Tap("交換履歴");
        Shoot("history-pending");
        game.Back();
        // The exchange stays pending for a while, so a minute of game time passes before the
        // history is opened again.
        game.Seconds(61).UntilSeen("25");
        game.Tap("交換履歴");
        Shoot("history-settled");
        game.Back();

        game.Tap("ゼルコインに交換");
        game.Tap("交換する");
        Shoot("exchange-refused");
        game.Tap(TextParameterTable.guiCommonClose).Back();
        game.CloseWallet();

        // Maintenance is a setting of the local server, so the game is restarted with it rather
        // than given a network fault.
        game.Restart(["--LocalServer:WalletMaintenance=true"]).UntilField().Settled();
        game.OpenWallet().UntilAddress();
        Shoot("maintenance");
        game.CloseWallet();

        game.Network.Spoil("/api/GetInitInfo", Faults.Http(500));
        game.OpenWallet();
        game.UntilSeen("I003");
        Shoot("failed");
    }
}
