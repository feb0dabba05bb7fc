/*
 * Follows proposed spots from sending to approval, the daily tickets that limit them, and the
 * reviewing of other players' spots. Time moves only through the rig's clock, so a proposal waits
 * until a test advances it. Several replies are used up by reading or change the balance, which
 * makes the order of calls part of each check.
 */
using Quillon.Network;
using SkiaSharp;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

public sealed class ProposalTests : IDisposable
{
    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void A_proposal_goes_live_with_its_photo_and_is_reported_once(SerializeMode mode)
    {
        var player = server.SignIn("tama", mode);
        var photo = Caller.Photo(SKColors.Orange);
        // Look is not a pure read: fetching the live messages uses up the approval count, so the
        // second look after approval gives 0.
        var spot = player.Do(player.Proposal(photo: photo)).Portal!;
        (bool IsWaiting, bool IsLive, int Approvals) Look() => (
            player.Do(new ApiPortalReviewingListParam { Tiles = player.TilesAround() }).Portals!.Any(one => one!.Id == spot.Id),
            player.Spots().Any(one => one.Id == spot.Id),
            player.Do(new ApiLiveMessageList()).ApprovalCount);

        Assert.Equal((true, false, 0), Look());
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal((false, true, 1), Look());
        Assert.Equal((false, true, 0), Look());

        player.Ring(spot.Id);
        Assert.Equal(photo, ServerRig.Body(server.Get(server.Addresses.Storage + spot.Photos![0]!.ImageName)));
        // The pair brackets what can be exchanged by now: 12 is too much, while 11 is one more
        // than a new player's 10. The refused call comes first and must not use up the exchange.
        Assert.Equal([ApiStatusCode.ILLEGAL_ARGS, ApiStatusCode.OK], [player.Exchange(12), player.Exchange(11)]);
    }

    [Fact]
    public void Three_tickets_last_a_day()
    {
        var player = server.SignIn();

        Assert.Equal([2, 1, 0], Enumerable.Range(0, 3).Select(_ => player.Do(player.Proposal()).PortalRequestTicketNum));
        Assert.Equal(QLApiStatusCode.PORTAL_REQUEST_TICKET_NOT_ENOUGH, player.CodeOf(player.Proposal()));

        server.Clock.Advance(TimeSpan.FromDays(2));
        // Two days bring back 3 tickets, not 6: unused days do not add up.
        Assert.Equal(3, player.Profile().PortalRequestTicketNum);

        // The game drops a line of the ticker that is not later than the one before it.
        var stamps = player.Do(new ApiLiveMessageList()).MessageList!.Select(line => line!.TimeStamp).ToList();
        Assert.Equal(stamps.Distinct().OrderDescending(), stamps);
        // An empty list would pass the comparison above.
        Assert.True(stamps.Count >= 3);
    }

    [Fact]
    public void Review_offers_neither_own_nor_reviewed_spots_and_pays_once()
    {
        var (player, neighbour) = (server.SignIn("tama"), server.SignIn("kuro"));
        var (own, theirs) = (player.Do(player.Proposal()).Portal!.Id, neighbour.Do(neighbour.Proposal()).Portal!.Id);
        var gold = player.Profile().Gold;

        List<long> offered = [];
        while (offered.Count < 10)
        {
            var spot = player.Offered().Id;
            offered.Add(spot);
            // A spot offered a second time would already fail here, as its first review would be
            // refused. The refused repeats must pay nothing, so ten rounds give 10 * 80.
            Assert.Equal([ApiStatusCode.OK, ApiStatusCode.ILLEGAL_ARGS], [player.Review(spot), player.Review(spot)]);
        }

        Assert.Equal(theirs, offered[0]);
        Assert.Equal(gold + 10 * 80, player.Profile().Gold);
        var states = player.Do(new ApiPortalReviewingListParam { Tiles = player.TilesAround() }).PortalJudgeStatus!;
        // The player's own spot is still unjudged after ten reviews, so it was not among those
        // offered.
        Assert.Contains(states, state => state is { IsOwner: true, IsJudged: false } && state.Id == own);
        Assert.Contains(states, state => state is { IsOwner: false, IsJudged: true } && state.Id == theirs);
    }
}
