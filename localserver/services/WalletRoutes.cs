/*
 * Answers the wallet's POST requests from the saved state. AddTo binds each endpoint to its key
 * and to the function that builds its reply, and Serve takes every request through the same steps:
 * key, body, then the function inside one StateStore change. Proposals.ApproveDue runs first in
 * that change, and what it alters is saved although the query itself only reads. Replies are
 * anonymous objects whose member names become the JSON names unchanged, so renaming one changes
 * the protocol.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quillon.LocalServer;

/// <summary>The wallet service: five read-only views of the ledger, each behind its own key.</summary>
sealed class WalletRoutes(StateStore store, LocalServerSettings settings, TimeProvider time) : IRoutes
{
    /// <summary>
    /// Lower case because the anonymous replies take this name for their JSON member.
    /// </summary>
    const int statusCode = StatusCodes.Status200OK;
    const long UnitsPerDedadu = 1_000_000_000_000;
    const int InProgress = 0;
    const int Succeeded = 1;

    /// <summary>Gives the reply, or null when the player is unknown.</summary>
    delegate object? Function(ServerState state, Query query, DateTime now);

    public void AddTo(IEndpointRouteBuilder app)
    {
        var keys = settings.WalletKeys;
        Add("GetInitInfo", keys.GetInitInfo, GetInitInfo);
        Add("GetHistory", keys.GetHistory, GetHistory);
        Add("GetPoint", keys.GetPoint, GetPoint);
        Add("GetToken", keys.GetToken, GetToken);
        Add("HasUnfinishedTransaction", keys.HasUnfinishedTx, HasUnfinishedTransaction);

        void Add(string name, string key, Function function) =>
            app.MapPost($"/wallet/api/{name}", context => Serve(context, key, function));
    }

    /// <summary>
    /// The key is checked before the body is read, so a wrong key gets 401 whatever was sent, and
    /// 400 is left for a body that Read cannot turn into a query.
    /// </summary>
    async Task Serve(HttpContext context, string key, Function function)
    {
        if (!Carries(context.Request, key))
        {
            await context.Refuse(StatusCodes.Status401Unauthorized);
        }
        else if (Read(await context.ReadBody()) is { } query)
        {
            var now = time.GetUtcNow().UtcDateTime;
            var reply = store.Change(state =>
            {
                // Comes before the reply is built, so the reply shows its effects. An unknown
                // player yields null, not a throw, so these changes are still saved.
                Proposals.ApproveDue(state, now);
                return function(state, query, now);
            });
            await context.Send(reply is null ? null : JsonSerializer.SerializeToUtf8Bytes(reply), HttpBodies.Json);
        }
        else
        {
            await context.Refuse(StatusCodes.Status400BadRequest);
        }
    }

    object? GetInitInfo(ServerState state, Query query, DateTime now) => query.PlayerIn(state) is not { } player ? null : new
    {
        statusCode,
        pointBalance = Units(player.Dedadu),
        tokenBalance = Ledger.TokensAt(state, query.address, now),
        hasTxToday = Ledger.HasExchangedToday(player, now),
        hasUnfinishedTx = Ledger.IsExchanging(player, now),
        minPoint = Ledger.LeastExchange,
        maxPoint = Ledger.MostExchange,
        exchangeRate = Ledger.TokensPerDedadu,
        isMaintenanceMode = settings.WalletMaintenance,
    };

    object? HasUnfinishedTransaction(ServerState state, Query query, DateTime now) =>
        query.PlayerIn(state) is not { } player ? null : new
        {
            statusCode,
            hasUnfinishedTx = Ledger.IsExchanging(player, now),
            tokenBalance = Ledger.TokensAt(state, query.address, now),
            isMaintenanceMode = settings.WalletMaintenance,
        };

    static object? GetHistory(ServerState state, Query query, DateTime now) => query.PlayerIn(state) is { } player
        ? new { statusCode, histories = player.Exchanges.ConvertAll(exchange => History(exchange, now)) }
        : null;

    /// <summary>
    /// The status is worked out from now at each query, so the same exchange can turn from
    /// InProgress to Succeeded between two calls.
    /// </summary>
    static object History(Exchange exchange, DateTime now) => new
    {
        jst_executed_at = Calendar.InJapan(exchange.At).ToString("s", CultureInfo.InvariantCulture),
        point_amount = Units(exchange.Dedadu),
        token_amount = exchange.Tokens.ToString(CultureInfo.InvariantCulture),
        tx_status = Ledger.IsSettled(exchange, now) ? Succeeded : InProgress,
    };

    static object? GetPoint(ServerState state, Query query, DateTime now) =>
        query.PlayerIn(state) is { } player ? new { statusCode, pointBalance = Units(player.Dedadu) } : null;

    /// <summary>
    /// Tokens are looked up by address alone, so this needs no known player and never gives null.
    /// </summary>
    static object GetToken(ServerState state, Query query, DateTime now) =>
        new { statusCode, tokenBalance = Ledger.TokensAt(state, query.address, now) };

    /// <summary>
    /// Decimal holds what a long cannot: 3 becomes "3000000000000", but 10,000,000 already gives
    /// 10^19, past the largest long.
    /// </summary>
    static string Units(int dedadu) => ((decimal)dedadu * UnitsPerDedadu).ToString(CultureInfo.InvariantCulture);

    static bool Carries(HttpRequest request, string key)
    {
        // A "+" of Base64 that was sent unescaped is read as a space.
        var given = request.Query["code"].ToString().Replace(' ', '+');
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(key));
    }

    /// <summary>
    /// Gives null for malformed JSON, for a member of the wrong type such as a numeric playerId,
    /// and for the literal null.
    /// </summary>
    static Query? Read(byte[] body)
    {
        try
        {
            return JsonSerializer.Deserialize<Query>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Query(string? playerId, string? address)
    {
        /// <summary>
        /// A missing or non-numeric playerId ends as null, just like an id that no player has.
        /// </summary>
        public PlayerState? PlayerIn(ServerState state) =>
            long.TryParse(playerId, CultureInfo.InvariantCulture, out var id) ? state.FindPlayer(id) : null;
    }
}
