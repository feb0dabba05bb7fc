using System.Security.Cryptography;
using System.Text;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>Finds a player by their tokens, and welcomes a new one.</summary>
static class Accounts
{
    const int FirstGold = 100;

    public static PlayerState SignIn(ServerState state, ApiGameInit request, DateTime now)
    {
        Refusal.Unless(!string.IsNullOrEmpty(request.IdToken));
        var idToken = Hash(request.IdToken);
        var player = state.Players.Find(known => known.IdTokenHash == idToken) ?? Register(state, idToken, now);

        // An access token names an installation, which belongs to whoever signed in on it last.
        var accessToken = string.IsNullOrEmpty(request.AccessToken) ? null : Hash(request.AccessToken);
        foreach (var previous in state.Players.Where(known => known.AccessTokenHash == accessToken))
            previous.AccessTokenHash = null;
        player.AccessTokenHash = accessToken;

        // The way from where the game was last closed was not walked with it.
        player.LastFootprint = null;
        return player;
    }

    /// <summary>An unknown installation is told to restart: "invalid session" would only make it ask again.</summary>
    public static PlayerState Resume(ServerState state, ApiSessionRefresh request)
    {
        var accessToken = Hash(request.AccessToken ?? "");
        return state.Players.Find(known => known.AccessTokenHash == accessToken)
            ?? throw new Refusal(ApiStatusCode.RESTART, "もう一度ログインしてください。");
    }

    static PlayerState Register(ServerState state, string idTokenHash, DateTime now)
    {
        var player = new PlayerState
        {
            Id = state.NextId(),
            IdTokenHash = idTokenHash,
            Gold = FirstGold,
            Stamina = Walking.MaxStamina,
            Dedadu = Ledger.FirstDedadu,
            LeaderCat = CatKind.FirstLeader,
            Cats = { [CatKind.FirstLeader] = new OwnedCat(Exp: 0, now) },
            Lifetime = { [Stat.CatKinds] = 1 },
        };
        state.Players.Add(player);
        return player;
    }

    static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
