namespace Quillon.LocalServer;

/// <summary>
/// What every state that this server has written holds. A file that parses but breaks one of these did not come from it whole,
/// and trusting it would cost the players the previous generation at the next save.
/// </summary>
static class WholeState
{
    /// <returns>The first rule the state breaks, or null when it keeps them all.</returns>
    public static string? FaultOf(ServerState state)
    {
        if (state.LastId < 0)
            return "the last id is negative";
        if (HasNull(state.Players) || HasNull(state.Proposals) || HasNull(state.News))
            return "a list of the state holds null";

        long[] ids = [.. state.Players.Select(player => player.Id), .. state.News.Select(news => news.Id),
            .. state.Proposals.Select(proposal => proposal.Id - Bells.StraySpot)];
        if (ids.Any(id => id < 1 || id > state.LastId) || ids.Distinct().Count() < ids.Length)
            return "an id is used twice or was never given out";
        if (state.Players.DistinctBy(player => player.IdTokenHash).Count() < state.Players.Count)
            return "two players share one sign-in";
        if (state.Proposals.Any(proposal => state.FindPlayer(proposal.OwnerId) == null))
            return "a proposal has no owner";
        // Players are never removed, and the first id of all goes to one: a world without them is a lost one.
        if (state.LastId > 0 && state.Players.Count == 0)
            return "ids were given out, yet there is no player";

        foreach (var player in state.Players)
        {
            if (FaultOf(player) is { } fault)
                return $"player {player.Id}: {fault}";
        }
        return null;
    }

    static string? FaultOf(PlayerState player)
    {
        if (player.IdTokenHash.Length == 0)
            return "no sign-in";
        if (HasNull(player.Exchanges) || HasNull(player.Cats.Values) || HasNull(player.Items.Values) || HasNull(player.Drops)
            || HasNull(player.Medals) || HasNull(player.Achievements))
            return "a list holds null";
        if (player is not { Exp: >= 0, Gold: >= 0, Dedadu: >= 0, Stamina: >= 0 and <= Walking.MaxStamina }
            || player.Tickets is < 0 or > Proposals.TicketsPerDay)
            return "an amount is out of its range";
        if (!player.Cats.Keys.All(IsCat) || !player.Cats.ContainsKey(player.LeaderCat))
            return "a cat is unknown";
        if (player.Cats.Values.Any(cat => cat.Exp < 0))
            return "a cat's experience is negative";
        if (!player.Items.Keys.All(IsItem) || player.Items.Values.Any(item => item.Count < 0))
            return "an item is unknown";
        if (!player.Drops.All(drop => drop.Kind switch
            {
                DropKind.Cat => IsCat(drop.MasterId),
                DropKind.Item => IsItem(drop.MasterId),
                _ => false,
            }))
            return "a drop is unknown";
        if (!player.Medals.All(earned => Medal.All.Any(medal => medal.Id == earned.MedalId && earned.ClassId >= 1
            && earned.ClassId <= medal.Borders.Count)))
            return "a medal is unknown";
        if (!player.Achievements.All(earned => Achievement.All.Any(achievement => achievement.Id == earned.MasterId)))
            return "an achievement is unknown";
        return null;
    }

    static bool IsCat(int masterId) => CatKind.All.Any(cat => cat.Id == masterId);

    static bool IsItem(int masterId) => ItemKind.All.Any(item => item.Id == masterId);

    static bool HasNull<T>(IEnumerable<T> items) where T : class => items.Any(item => item is null);
}
