/*
 * Checks the wallet functions beside the game's own exchange call: balances, history, keys,
 * maintenance and what a failure leaves in the log. The constructor signs a player in and builds
 * the one query that Ask sends, Post adds the function's key to the address, and Balances and
 * History pick values out of the replies. Exchanges are made through the game call and then
 * observed through the wallet.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Quillon.Network;
using static Solvane.Network.ApiStatusCode;

namespace Quillon.Tests.LocalServer;

public sealed class WalletServiceTests : IDisposable
{
    readonly ServerRig server = new();
    readonly Caller player;
    readonly string query;

    public WalletServiceTests()
    {
        player = server.SignIn();
        // The address goes out in lower case, whatever its case in Caller, so the log check
        // further down has to ignore case.
        query = $$"""{"playerId":"{{player.Profile().Id}}","address":"{{Caller.Wallet.ToLowerInvariant()}}"}""";
    }

    Quillon.LocalServer.WalletKeys Keys => server.Settings.WalletKeys;

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_exchange_debits_at_once_settles_later_and_a_resend_pays_nothing()
    {
        Assert.Equal(("10000000000000", 0, false, false), Balances());

        // Both calls succeed but only one counts: 10 less 5 leaves 5, not 0, and History insists
        // on a single entry.
        Assert.Equal([OK, OK], [player.Exchange(5), player.Exchange(5)]);
        Assert.Equal(("5000000000000", 0, true, true), Balances());
        Assert.Equal(0, (int)History()["tx_status"]!);

        server.Clock.Advance(TimeSpan.FromMinutes(1));
        server.Restart();
        player.Do(new ApiSessionRefresh());
        Assert.Equal(OK, player.Exchange(5));
        Assert.Equal(("5000000000000", 12.5, true, false), Balances());
        // The whole text is compared, which fixes the order of members and that amounts are
        // strings while the status is a number. The time is that of the exchange, not of its
        // settling a minute later.
        Assert.Equal(
            """{"jst_executed_at":"2030-04-10T12:00:00","point_amount":"5000000000000","token_amount":"12.5","tx_status":1}""",
            History().ToJsonString());
        Assert.Equal("5000000000000", (string?)Ask("GetPoint", Keys.GetPoint)["pointBalance"]);
        Assert.Equal(12.5, (double)Ask("GetToken", Keys.GetToken)["tokenBalance"]!);
        Assert.False((bool)Ask("HasUnfinishedTransaction", Keys.HasUnfinishedTx)["hasUnfinishedTx"]!);

        // It is now 23:01 on the same day, so a further exchange is refused; an hour later, at
        // 00:01, the same one is accepted.
        server.Clock.Advance(TimeSpan.FromHours(11));
        Assert.Equal(ILLEGAL_ARGS, player.Exchange(5));
        server.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(OK, player.Exchange(5));
    }

    [Fact]
    public void Maintenance_suspends_the_exchange()
    {
        server.Settings.WalletMaintenance = true;

        Assert.Equal(QLApiStatusCode.BLOCKCHAIN_MAINTENANCE, player.Exchange(10));
        Assert.True((bool)Ask("GetInitInfo", Keys.GetInitInfo)["isMaintenanceMode"]!);
        Assert.Equal(("10000000000000", 0, false, false), Balances());
    }

    [Fact]
    public void A_function_answers_only_its_own_key_and_a_sound_query()
    {
        (string Key, string Body, HttpStatusCode Status)[] cases =
        [
            ("", query, HttpStatusCode.Unauthorized),
            (Keys.GetToken, query, HttpStatusCode.Unauthorized),
            (Keys.GetPoint, "[", HttpStatusCode.BadRequest),
            (Keys.GetPoint, "null", HttpStatusCode.BadRequest),
            (Keys.GetPoint, """{"playerId":"99"}""", HttpStatusCode.NotFound),
        ];

        Assert.All(cases, row => Assert.Equal(row.Status, Post("GetPoint", row.Key, row.Body).StatusCode));
    }

    [Fact]
    public void A_failure_is_logged_without_the_key_or_the_address()
    {
        // The proposal falls due within the hour and gives the next call a change to save; the
        // folder put in place of the state file makes that save fail.
        player.Do(player.Proposal());
        server.Clock.Advance(TimeSpan.FromHours(1));
        File.Delete(server.StateFile);
        Directory.CreateDirectory(server.StateFile);

        Assert.Equal(HttpStatusCode.InternalServerError, Post("GetToken", Keys.GetToken, query).StatusCode);

        var line = Assert.Single(server.Log);
        Assert.Contains("/wallet/api/GetToken", line);
        Assert.DoesNotContain(Keys.GetToken, line);
        Assert.DoesNotContain(Caller.Wallet, line, StringComparison.OrdinalIgnoreCase);
    }

    (string? Dedadu, double Tokens, bool HasExchanged, bool IsExchanging) Balances()
    {
        var info = Ask("GetInitInfo", Keys.GetInitInfo);
        return ((string?)info["pointBalance"], (double)info["tokenBalance"]!,
            (bool)info["hasTxToday"]!, (bool)info["hasUnfinishedTx"]!);
    }

    JsonNode History() => Assert.Single(Ask("GetHistory", Keys.GetHistory)["histories"]!.AsArray())!;

    /// <summary>
    /// Does not look at the status, so tests of refusals use Post directly.
    /// </summary>
    JsonNode Ask(string function, string key) => JsonNode.Parse(ServerRig.Body(Post(function, key, query)))!;

    HttpResponseMessage Post(string function, string key, string body) =>
        server.Post($"{server.Addresses.Wallet}/api/{function}?code={key}", Encoding.UTF8.GetBytes(body), "application/json");
}
