using Quillon.Network;
using Solvane.Network;

namespace Quillon.LocalServer;

/// <summary>Sums the distance between the positions that requests carry, and gives stamina back for walking.</summary>
static class Walking
{
    public const int MaxStamina = 20;

    const double FastestMetresPerSecond = 25;
    const double LongestStrideMetres = 2_000;

    /// <summary>A request may have waited in the game's queue, so its position can be a little older than its arrival.</summary>
    const double GraceSeconds = 2;

    public static void Track(Visit visit, RequestParamBase request)
    {
        var (_, player, now) = visit;
        if (Positions.Of(request) is not { } position)
            return;

        var here = new Footprint(position, now);
        var last = player.LastFootprint ??= here;
        var metres = position.GetDistanceFrom(last.Position).Length();
        if (metres == 0)
            return;

        player.LastFootprint = here;
        var reach = FastestMetresPerSecond * ((now - last.At).TotalSeconds + GraceSeconds);
        if (metres > Math.Min(reach, LongestStrideMetres))
            return;

        var walked = player.UncountedMetres + metres;
        player.Count(Stat.MetresWalked, (long)walked);
        player.UncountedMetres = walked % 1;
    }

    /// <summary>Never refused: the game measures the walk itself and would ask again on every frame.</summary>
    public static ApiSendRecoverStamina.Response RecoverStamina(Visit visit)
    {
        visit.Player.Stamina = Math.Min(visit.Player.Stamina + 1, MaxStamina);
        return new() { Stamina = visit.Player.Stamina, StaminaMaxTime = "" };
    }
}
