using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>Everything the server remembers between runs.</summary>
sealed class ServerState
{
    public long LastId { get; set; }
    public List<PlayerState> Players { get; set; } = [];
    public List<Proposal> Proposals { get; set; } = [];

    /// <summary>The ticker's lines, newest first.</summary>
    public List<NewsItem> News { get; set; } = [];

    public long NextId() => ++LastId;

    public PlayerState? FindPlayer(long id) => Players.Find(player => player.Id == id);
}

/// <summary>A spot that a player of this server proposed; it is live once approved.</summary>
sealed record Proposal(long Id, long OwnerId, string Name, string Description, Coordinate Position, string Photo, DateTime At)
{
    public bool IsApproved { get; set; }
}

/// <summary>One line of the ticker.</summary>
sealed record NewsItem(long Id, long PlayerId, string PlayerName, string Text, DateTime At);
