/*
 * Trades a point of stamina for experience, gold and a random drop, then offers a video bonus for
 * the same spot. Ring has PutToRest check the spot and start its rest before anything is paid.
 * PayForVideo relies on the spot that Ring noted, and Resting lists the rest times it stored. All
 * of this lives in the player's state, not in this class.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>Ringing a spot's bell, and the video that is offered after each ring.</summary>
sealed class Bells(SpotDirectory spots, DropTable dropTable)
{
    /// <summary>The id of every spot that the game places by itself and lets rest by itself.</summary>
    public const long StraySpot = 9_999_999;

    public static readonly TimeSpan Rest = TimeSpan.FromMinutes(5);

    const int RingExp = 20;
    const int RingGold = 30;
    const int VideoGold = 100;
    const int MostWaitingDrops = 100;

    public ApiSpotFocus.Response Ring(Visit visit, ApiSpotFocus request)
    {
        var (state, player, now) = visit;
        // One value is both stored and sent, so the game's countdown ends when the server allows
        // the next ring.
        var readyAt = Calendar.WholeSeconds(now + Rest);
        if (request.Portalid != StraySpot)
            PutToRest(visit, request.Portalid, readyAt);

        Refusal.Unless(player.Stamina > 0);
        var (kind, masterId) = dropTable.Draw(player);
        var drop = new Drop($"drop-{state.NextId()}", kind, masterId);
        // Keeps the newest 100 drops; the oldest falls away when another arrives.
        player.Drops = [.. player.Drops.Append(drop).TakeLast(MostWaitingDrops)];
        player.Stamina--;
        // The percentage comes from the request: 150 turns 20 into 30, and values below 100 or
        // above the strongest boost are refused.
        player.Exp = player.Exp.Plus(Boost.Scale(RingExp, request.BuffParam));
        player.Gold = player.Gold.Plus(RingGold);
        // Only the latest ring can earn the bonus, as each one replaces the spot before it.
        player.VideoSpot = request.Portalid;
        player.Count(Stat.BellsRung);

        return new()
        {
            Gold = player.Gold,
            Level = Levels.Player.LevelAt(player.Exp),
            Exp = player.Exp,
            Stamina = player.Stamina,
            StaminaMaxTime = "",
            PortalFocus = new() { PortalId = request.Portalid, FocusDateTime = readyAt },
            DropCatId = kind == DropKind.Cat ? drop.Id : "",
            DropCatMasterId = kind == DropKind.Cat ? masterId : 0,
            DropCollectionId = kind == DropKind.Item ? drop.Id : "",
            DropCollectionMasterId = kind == DropKind.Item ? masterId : 0,
            Drops = [],
            Runes = [],
        };
    }

    public static ApiAdvertisementFinish.Response PayForVideo(Visit visit, ApiAdvertisementFinish request)
    {
        var player = visit.Player;
        Refusal.Unless(player.VideoSpot == request.PortalId);
        // Cleared before paying, so a repeated request no longer matches and is refused.
        player.VideoSpot = null;
        player.Gold = player.Gold.Plus(VideoGold);
        return new() { Gold = player.Gold };
    }

    /// <summary>
    /// A spot whose time is exactly now is left out, which agrees with PutToRest letting it ring
    /// again.
    /// </summary>
    public static PlayerPortalFocus[] Resting(Visit visit) =>
    [
        .. visit.Player.RungSpots
            .Where(spot => spot.Value > visit.Now)
            .Select(spot => new PlayerPortalFocus { PortalId = spot.Key, FocusDateTime = spot.Value }),
    ];

    void PutToRest(Visit visit, long spotId, DateTime until)
    {
        var (state, player, now) = visit;
        var spot = spots.Find(state, spotId);
        // Unknown spots and those still proposed get the same answer, that the spot is deleted.
        Refusal.Unless(spot is { IsProposal: false }, QLApiStatusCode.PORTAL_DELETED);
        if (player.RungSpots.TryGetValue(spotId, out var readyAt))
        {
            Refusal.Unless(now >= readyAt, QLApiStatusCode.PORTAL_HACK_WAIT);
        }
        else
        {
            // A missing entry means a first visit. Entries therefore have to stay after the rest
            // is over, or the spot would be counted again.
            player.Count(Stat.SpotsVisited);
            if (spot.IsEvent)
                player.Count(Stat.EventSpotsVisited);
        }

        player.RungSpots[spotId] = until;
    }
}
