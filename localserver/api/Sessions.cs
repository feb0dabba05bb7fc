using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Quillon.LocalServer;

/// <summary>Each player's one session. They end with the process; the game then refreshes its own unasked.</summary>
sealed class Sessions
{
    const int IdLength = 32;

    readonly ConcurrentDictionary<long, string> byPlayer = new();

    public string Open(long playerId) => byPlayer[playerId] = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);

    public bool Holds(long playerId, string? sessionId) => byPlayer.TryGetValue(playerId, out var open) && open == sessionId;
}
