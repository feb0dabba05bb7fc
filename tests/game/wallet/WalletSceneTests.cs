/*
 * Plays the wallet scene against the game's local server: making the key, copying the address,
 * exchanging Dedadu, and failures of either service. Steps shared with other tests come from
 * WalletPlayer. Network.Spoil swaps the answers to a path for prepared ones and has to be called
 * before the request goes out; Network.Count and Network.Sent then tell what the game really sent.
 * The player's balance is compared afterwards, since a refused or failed exchange must leave it
 * alone.
 */
using System.Net;
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;
using Quillon.Wallet;
using Solvane.Network;
using Solvane.Storage;
using Keys = Quillon.Wallet.Wallet;

namespace Quillon.Tests.Wallet;

public sealed class WalletSceneTests : IDisposable
{
    const string Convert = "/api/point/convert";

    readonly GameDriver game = GameDriver.OnTheField();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_opening_makes_the_key_that_later_openings_and_a_restart_keep()
    {
        game.OpenWallet().UntilAddress();
        var (key, address) = (game.StoredKey, game.ShownAddress);

        Assert.Equal(Keys.KeyLength, key.Length);
        Assert.Equal(Keys.GetAddress(key), address);
        // The stored key already has the form that FormKey gives, so putting it through again
        // changes nothing.
        Assert.Equal(WalletManager.FormKey("0x" + key), key);

        game.CloseWallet().OpenWallet().UntilAddress();
        Assert.Equal((key, address), (game.StoredKey, game.ShownAddress));

        // Leaving the scene could still keep the key in memory; only the restart shows that it was
        // saved.
        game.CloseWallet().Restart().UntilField().Settled().OpenWallet().UntilAddress();
        Assert.Equal((key, address), (game.StoredKey, game.ShownAddress));
        Assert.Equal(10m, game.Player.dedadu);
    }

    /// <summary>
    /// The first value only names the case in the test report.
    /// </summary>
    [Theory]
    [InlineData("the main view's address", false, false)]
    [InlineData("the address view's address", true, false)]
    [InlineData("the address view's copy button", true, true)]
    public void The_copied_address_is_told_by_a_short_tip_clear_of_the_code_and_of_every_button(string _, bool inTheAddressView, bool byTheButton)
    {
        const string Copied = "アドレスをコピーしました";
        game.OpenWallet().UntilAddress();
        if (inTheAddressView)
            game.Tap("アドレス");
        void Copy()
        {
            if (byTheButton)
                game.Tap("コピー");
            else
                game.Tap(game.Find<AddressFrame>(frame => frame.IsShown && !frame.IsCovered));
        }
        Copy();
        game.Seconds(0.3);

        // A second press while the tip shows copies again, and leaves the tip to its first time.
        game.World.Input.Clipboard = "";
        // The clipboard was emptied just before, so the address can only come from this second
        // press.
        Copy();
        Assert.Equal(game.ShownAddress, game.World.Input.Clipboard);

        var tip = game.World.All<Solvane.Engine.UI.Label>().Single(label => label.Text == Copied);
        Assert.True(tip.IsShown);
        var box = tip.FindInParents<TipsView>()!.ScreenRect;
        // The QR code is known by its size of 400 by 400, and only the address view has one.
        var codes = game.World.All<Solvane.Engine.UI.Image>().Where(image => image.IsShown && image.Size == new Vector2(400)).ToList();
        Assert.Equal(inTheAddressView ? 1 : 0, codes.Count);
        // Only what is visible of a button or the code counts, so parts that are scrolled away or
        // clipped may lie under the tip.
        var overlapped = game.World.All<Solvane.Engine.UI.Widget>()
            .Where(widget => widget is Solvane.Engine.UI.Button || codes.Contains(widget))
            .Where(widget => widget.IsShown && !widget.VisibleRect.Intersect(box).IsEmpty)
            .Select(widget => $"{widget.GetType().Name} at {widget.VisibleRect}");
        Assert.Empty(overlapped);

        // The tip is now 0.9 seconds old, but only 0.6 have passed since the second press. A tip
        // that the press had started anew would still be there.
        game.Seconds(0.6);
        Assert.False(tip.IsShown);
    }

    [Fact]
    public void An_exchange_shows_in_the_history_settles_and_a_second_one_is_refused()
    {
        game.OpenWallet().UntilAddress().Exchange().UntilSeen("交換を受け付けました").Tap(TextParameterTable.guiCommonOk);

        game.UntilSeen(WalletSceneError.ExchangingAttention);
        // The Dedadu leave the balance as soon as the exchange is accepted, before it settles.
        Assert.Equal(0m, game.Player.dedadu);
        game.Tap("交換履歴").UntilSeen(WalletPlayer.Exchanging).Back();

        // Just over a minute lets the exchange settle; the notice goes only after that.
        game.Seconds(61).Until(() => !game.Sees(WalletSceneError.ExchangingAttention));
        game.UntilSeen("25").Tap("交換履歴").UntilSeen("成功").Back();

        game.AskToExchange().UntilSeen(WalletSceneError.FinishedTxToday.Split('\n')[0]);
        // The second exchange is refused before anything is sent, so the count stays at one.
        Assert.Equal(1, game.Network.Count(Convert));

        var (keys, passphrase) = (game.Get<WalletSettings>().Keys, game.Get<WalletSettings>().seedPassword);
        string[] secrets = [passphrase, keys.GetInitInfo, keys.GetHistory, keys.GetPoint, keys.GetToken, keys.HasUnfinishedTx];
        Assert.DoesNotContain(game.Log.Lines, line => secrets.Any(line.Contains));
    }

    /// <summary>
    /// Each row holds a story, the faults in the order they strike, the expected message and the
    /// number of exchange requests. A null message means that the exchange goes through in the end,
    /// and an empty one that no error text is shown.
    /// </summary>
    public static TheoryData<string, Fault[], string?, int> Failures => new()
    {
        { "lost, then accepted", [Faults.Refused], null, 2 },
        { "HTTP 500 twice", [Faults.Http(500), Faults.Http(500)], "S006", 2 },
        { "timed out twice", [Faults.Delayed(31), Faults.Delayed(31)], "S010", 2 },
        { "wallet service failed twice", [Answer(QLApiStatusCode.AZURE_ERROR), Answer(QLApiStatusCode.AZURE_ERROR)], "A004", 2 },
        { "another game status twice", [Answer(QLApiStatusCode.GOLD_NOT_ENOUGH), Answer(QLApiStatusCode.GOLD_NOT_ENOUGH)], "", 2 },
        { "maintenance", [Answer(QLApiStatusCode.BLOCKCHAIN_MAINTENANCE)], "メンテナンスモード", 1 },
        { "session lost and not refreshed, then accepted", [Answer(ApiStatusCode.INVALID_SESSION), Faults.Http(500)], null, 2 },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_exchange_is_tried_once_more_and_then_named(string story, Fault[] faults, string? message, int attempts)
    {
        game.OpenWallet().UntilAddress();
        // In the session story the last fault strikes the refresh instead of the exchange. So the
        // first request is refused, the refresh fails, and the second request still goes through.
        foreach (var fault in faults)
            game.Network.Spoil(fault == faults[^1] && story.StartsWith("session") ? "/api/session/refresh" : Convert, fault);
        var retryShown = false;

        game.Exchange().Until(() =>
        {
            // The notice is gone by the time the spinner stops, so each check along the way
            // remembers whether it was seen.
            retryShown |= game.Sees("もう一度通信しています");
            // Two timeouts of 31 seconds make 62, which is why the wait allows 90.
            return !game.World.All<Spinner>().Any(spinner => spinner.IsShown);
        }, withinSeconds: 90);

        Assert.Equal(attempts, game.Network.Count(Convert));
        // The notice belongs to the second attempt: maintenance, which is not tried again, must
        // not show it.
        Assert.Equal(attempts == 2, retryShown);
        if (message == null)
        {
            game.UntilSeen("交換を受け付けました");
            Assert.Equal(0m, game.Player.dedadu);
            return;
        }
        // A failed exchange must not cost the player anything.
        Assert.Equal(10m, game.Player.dedadu);
        Assert.Equal(message != "", game.Sees(message == "" ? "Error" : message));
        if (message != "")
            game.CloseDialog();
        game.Back().Seconds(0.5);
        // Only the maintenance answer changes the main view; after other failures the exchange
        // stays on offer.
        Assert.Equal(message == "メンテナンスモード", game.Sees("メンテナンス中"));
        game.CloseWallet();
    }

    [Fact]
    public void Maintenance_takes_the_exchange_button_away()
    {
        // The server reads the setting when it starts, hence the restart with an argument.
        game.Restart(["--LocalServer:WalletMaintenance=true"]).UntilField().Settled().OpenWallet().UntilAddress();

        Assert.True(game.Sees("メンテナンス中"));
        Assert.False(game.Sees("ゼルコインに交換"));
    }

    /// <summary>
    /// The same fault gets another code on another path: a garbled answer is I003 for the first
    /// balance and S005 for the history.
    /// </summary>
    public static TheoryData<string, Fault, string> FirstBalanceFailures => new()
    {
        { "/api/GetInitInfo", Faults.Delayed(31), "S006" },
        { "/api/GetInitInfo", Faults.Http(500), "I003" },
        { "/api/GetInitInfo", Faults.Garbled, "I003" },
        { "/api/GetHistory", Faults.Garbled, "S005" },
        { "/api/GetHistory", Faults.Delayed(31), "S006" },
    };

    [Theory]
    [MemberData(nameof(FirstBalanceFailures))]
    public void A_failed_call_of_the_wallet_service_is_named_and_the_wallet_can_be_closed(string path, Fault fault, string code)
    {
        // Set before the wallet opens, because GetInitInfo is called during the opening.
        game.Network.Spoil(path, fault);
        game.OpenWallet();
        // The history is fetched only when its view is opened, so this case has to go there first.
        if (path.EndsWith("GetHistory"))
            game.UntilAddress().Tap("交換履歴");

        // The wait is longer than the 31 seconds of the delayed answers.
        game.UntilSeen(code, withinSeconds: 40).CloseDialog();

        // After a failed history the wallet is still open and is left by its own button. After a
        // failed first balance, closing the dialog already leads back to the field.
        if (path.EndsWith("GetHistory"))
            game.Tap<Solvane.Engine.UI.Button>(button => button == game.Find<WalletView>().CloseButton);
        game.UntilScene(SceneNames.FieldMap);
    }

    /// <summary>
    /// 12.7 sends 12, which at a rate of 0.5 gives 6 and leaves 0.7. 10.5 with a cap of 5 sends 5,
    /// gives 2.5 and leaves 5.5. 9.99 is below the least amount of 10, so nothing is sent.
    /// </summary>
    [Theory]
    [InlineData("12.7", 10, 100, 12, "6", "0.7")]
    [InlineData("10.5", 10, 5, 5, "2.5", "5.5")]
    [InlineData("9.99", 10, 100, 9, "4.5", "9.99")]
    public void The_exchange_takes_the_whole_Dedadu_up_to_its_cap(
        string balance, int least, int most, int sent, string zelcoin, string left)
    {
        // The service counts in units of 10^-12, so 12.7 becomes 12700000000000, written without a
        // decimal point.
        var units = Amounts.Parse(balance) * 1_000_000_000_000;
        var info = $$"""
            {"pointBalance":"{{units:0}}","tokenBalance":0,"hasTxToday":false,"hasUnfinishedTx":false,
             "minPoint":{{least}},"maxPoint":{{most}},"exchangeRate":0.5,"isMaintenanceMode":false}
            """;
        game.Network.Spoil("/api/GetInitInfo", _ => Task.FromResult(new HttpResponseMessage { Content = new StringContent(info) }));
        game.Network.Spoil(Convert, Answer(0));
        game.OpenWallet().UntilAddress().Tap("ゼルコインに交換").Tap<CheckBox>().Tap(TextParameterTable.guiCommonNext).Seconds(0.5);
        // Both amounts are shown before the player asks, even when the balance turns out too
        // small.
        Assert.True(game.Sees(zelcoin) && game.Sees($"{sent}"));
        game.Tap("交換する");

        // Refused on the spot without a request.
        if (least > Amounts.Parse(balance))
        {
            game.UntilSeen(WalletSceneError.NotEnoughDedadu.Split('\n')[0]);
            Assert.Equal(0, game.Network.Count(Convert));
            return;
        }
        game.Tap(TextParameterTable.guiCommonYes).UntilSeen("交換を受け付けました");
        // The request carries the whole number that the view showed, not the balance with its
        // fraction.
        Assert.Equal(sent, game.Network.Sent.Single(request => request.Path == Convert).Decode<ApiConvertCoins>().Point);
        Assert.Equal(Amounts.Parse(left), game.Player.dedadu);
    }

    /// <summary>
    /// Replies with HTTP 200 and puts the code into the MsgPack body, so the transport succeeds and
    /// only the game's own status tells of a failure. Each call builds a new response.
    /// </summary>
    static Fault Answer(int code) => _ =>
    {
        var reply = new ApiConvertCoins.Response { Status = new() { Code = code } };
        var body = SentRequest.Serializers.Create<ApiConvertCoins.Response>(SerializeMode.MsgPack).Serialize(reply);
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(body) });
    };
}
