/*
 * Lets a player judge proposed spots and pays gold for each review. List and Offer find candidates
 * through SpotDirectory, and Judge accepts the answers and adds the spot to ReviewedSpots. That
 * set, together with ownership, decides through Relation and MayReview what may still be judged,
 * so a spot once judged is no longer offered to that player.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>Reviewing other players' proposals for gold.</summary>
sealed class Reviews(SpotDirectory spots)
{
    const int Questions = 5;
    const int ReviewGold = 80;

    public ApiPortalReviewingListParam.Response List(Visit visit, ApiPortalReviewingListParam request)
    {
        TownSpot[] found = [.. spots.UnderReviewIn(visit.State, request.Tiles)];
        return new()
        {
            Portals = [.. found.Select(spot => SpotDirectory.Record(visit.Player, spot))],
            PortalJudgeStatus = [.. found.Select(spot => Relation(visit, spot))],
        };
    }

    /// <summary>One spot at a time: the game reads no further and asks again after each review.</summary>
    public ApiPortalReviewingPortalParam.Response Offer(Visit visit)
    {
        // Before the player has left a footprint there is no position, and only players' proposals
        // are searched.
        var spot = spots.UnderReviewAround(visit.State, visit.Player.LastFootprint?.Position)
            .FirstOrDefault(waiting => MayReview(visit, waiting));
        return new() { Portals = spot is null ? [] : [WithNeighbours(visit, spot)] };
    }

    public ApiJudgementParam.Response Judge(Visit visit, ApiJudgementParam request)
    {
        var (state, player, _) = visit;
        var spot = spots.Find(state, request.JudgePortalId) ?? throw new Refusal(QLApiStatusCode.PORTAL_DELETED);
        // Checked again here, as the spot may have been approved or judged since it was offered.
        Refusal.Unless(spot.IsProposal && MayReview(visit, spot));
        // There must be exactly five answers in order, with ids 1 to 5 and a rank of 1, 3 or 5. A
        // null item fails the pattern.
        Refusal.Unless(request.JudgeDataStruct is { Length: Questions } answers && answers.Index().All(IsAnswer));

        // Recording the id is what stops the same review from being paid twice.
        player.ReviewedSpots.Add(spot.Id);
        player.Gold = player.Gold.Plus(ReviewGold);
        player.Count(Stat.SpotsReviewed);
        return new() { Gold = player.Gold };

        static bool IsAnswer((int Index, ApiJudgementParam.JudgeData? Item) answer) =>
            answer.Item is { Rank: 1 or 3 or 5 } && answer.Item.Id == answer.Index + 1;
    }

    static bool MayReview(Visit visit, TownSpot spot) => Relation(visit, spot) is { IsOwner: false, IsJudged: false };

    /// <summary>
    /// Ownership is looked up among the players' proposals, so a spot of the town's own has no
    /// owner here.
    /// </summary>
    static PortalJudgeState Relation(Visit visit, TownSpot spot) => new()
    {
        Id = spot.Id,
        IsOwner = visit.State.Proposals.Exists(proposal => proposal.Id == spot.Id && proposal.OwnerId == visit.Player.Id),
        IsJudged = visit.Player.ReviewedSpots.Contains(spot.Id),
    };

    JudgedPortal WithNeighbours(Visit visit, TownSpot spot)
    {
        var record = SpotDirectory.Record<JudgedPortal>(spot);
        record.AroundPortalList =
            [.. spots.LiveAround(visit.State, spot.Tile).Select(near => SpotDirectory.Record(visit.Player, near))];
        return record;
    }
}
