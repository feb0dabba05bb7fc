using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The news that scrolls across every player's map.</summary>
static class Ticker
{
    const int Length = 5;

    public static void Announce(Visit visit, string text)
    {
        var (state, player, now) = visit;

        // The game skips a line unless it is at least a second later than the one before.
        var at = Calendar.WholeSeconds(now);
        if (state.News is [var latest, ..] && latest.At >= at)
            at = latest.At.AddSeconds(1);
        state.News = [new NewsItem(state.NextId(), player.Id, player.Name, text, at), .. state.News.Take(Length - 1)];
    }

    public static ApiLiveMessageList.Response Read(Visit visit)
    {
        var approvals = visit.Player.UnreportedApprovals;
        visit.Player.UnreportedApprovals = 0;
        return new() { MessageList = [.. visit.State.News.Select(Record)], ApprovalCount = approvals };
    }

    static ApiLiveMessageList.MessageResponse Record(NewsItem item) => new()
    {
        MessageId = $"news-{item.Id}",
        PlayerId = item.PlayerId,
        PlayerName = item.PlayerName,
        Message = item.Text,
        TimeStamp = ServerTime.Format(item.At),
    };
}
