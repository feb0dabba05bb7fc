namespace Quillon.LocalServer;

/// <summary>The server's days, which begin at midnight in Japan.</summary>
static class Calendar
{
    static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);

    public static DateTime InJapan(DateTime utc) => utc + JapanOffset;

    public static DateOnly DayOf(DateTime utc) => DateOnly.FromDateTime(InJapan(utc));

    /// <summary>Times travel in whole seconds; kept that way, the game and the server agree on when a wait is over.</summary>
    public static DateTime WholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>Resets what lasts a day or a ranking period when the player first calls in a new one.</summary>
    public static void TurnPage(Visit visit)
    {
        var (_, player, now) = visit;
        var month = new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Utc);
        if (month > player.Month)
        {
            player.Month = month;
            player.ThisMonth.Clear();
        }

        if (DayOf(now) > player.Today.Date)
        {
            player.Today = new DayState(DayOf(now));
            player.Tickets = Proposals.TicketsPerDay;
            player.Count(Stat.DaysPlayed);
        }
    }
}
