/*
 * Tests the rules around ringing a bell: its cost and rest, stamina, drops, videos, boosts and
 * befriending cats. The constructor signs in a player on a new server, and xUnit builds a new
 * instance per test, so tests share no progress. The clock stands still unless a test moves it, so
 * stamina and rests change by calls alone.
 */
using Quillon.Network;
using static Quillon.Network.QLApiStatusCode;
using static Solvane.Network.ApiStatusCode;

namespace Quillon.Tests.LocalServer;

public sealed class BellTests : IDisposable
{
    readonly ServerRig server = new();
    readonly Caller player;

    public BellTests() => player = server.SignIn();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_bell_costs_one_stamina_and_rests_until_the_time_it_names()
    {
        var stamina = player.Profile().Stamina;
        var spot = player.Spots().First(spot => spot.EventID != 0).Id;
        // Moves off the whole second, so that rounding in the named time cannot go unnoticed
        // below.
        server.Clock.Advance(TimeSpan.FromMilliseconds(400));

        var ring = player.Ring(spot);

        Assert.Equal(stamina - 1, ring.Stamina);
        Assert.True(player.Spots().Single(listed => listed.Id == spot).EventAchievedFlag);
        var readyAt = new DateTimeOffset(ring.PortalFocus!.FocusDateTime, TimeSpan.Zero);
        Assert.Equal(300, (readyAt - server.Clock.GetUtcNow()).TotalSeconds, tolerance: 1);
        // Checks the edge from both sides: refused one millisecond early, accepted at the very
        // instant.
        server.Clock.SetUtcNow(readyAt.AddMilliseconds(-1));
        Assert.Equal(PORTAL_HACK_WAIT, player.CodeOf(new ApiSpotFocus { Portalid = spot, BuffParam = Caller.NoBoost }));
        server.Clock.SetUtcNow(readyAt);
        player.Ring(spot);
    }

    [Fact]
    public void Stamina_runs_out_and_comes_back_up_to_its_limit()
    {
        var most = player.Profile().MaxStamina;
        Assert.Equal(most, player.Do(new ApiSendRecoverStamina()).Stamina);
        for (var i = 0; i < most; i++)
            player.Ring();

        Assert.Equal(ILLEGAL_ARGS, player.CodeOf(new ApiSpotFocus { Portalid = Caller.StraySpot, BuffParam = Caller.NoBoost }));
        Assert.Equal(1, player.Do(new ApiSendRecoverStamina()).Stamina);
    }

    [Fact]
    public void A_drop_and_a_video_pay_once_even_when_the_copies_arrive_together()
    {
        // Evaluated left to right: the first ring has to yield the cat and the second the item,
        // since a ring drops one or the other.
        var (cat, item) = (player.Ring().DropCatId, player.Ring().DropCollectionId);
        Func<int>[] claims =
        [
            () => player.Befriend(cat),
            () => player.PickUp(item),
            () => player.CodeOf(new ApiAdvertisementFinish { PortalId = Caller.StraySpot }),
        ];

        // Three copies are sent in parallel and whichever comes first wins, so the codes are
        // sorted before comparing.
        Assert.All(claims, claim =>
            Assert.Equal([OK, ILLEGAL_ARGS, ILLEGAL_ARGS], ParallelEnumerable.Range(0, 3).Select(_ => claim()).ToList().Order()));
        var profile = player.Profile();
        Assert.Equal((2, 1), (profile.CatDataList!.Length, Assert.Single(profile.CollectionList!)!.Num));
    }

    [Fact]
    public void A_boost_scales_experience_and_not_gold()
    {
        // Gold and Exp in a reply are running totals, so two new players are compared on their
        // first ring.
        var (plain, boosted) = (player.Ring(), server.SignIn("kuro").Ring(boost: 300));

        Assert.Equal((3 * plain.Exp, plain.Gold), (boosted.Exp, boosted.Gold));
    }

    [Fact]
    public void Ringing_on_wins_every_cat_for_exactly_the_items_it_wants()
    {
        const int Patience = 400;
        var kinds = player.Do(new ApiMasterDataGet()).CatDataMaster!
            .ToDictionary(cat => cat!.MasterId, cat => cat!.RequireCollectionList!.Select(want => want!.Id).ToArray());
        // The test's own account of the items held, compared with the server's at the end.
        List<int> bag = [];
        // Cat 1 is owned from the start.
        HashSet<int> friends = [1];
        var refusals = 0;

        for (var rings = 0; friends.Count < kinds.Count; rings++)
        {
            Assert.True(rings < Patience);
            player.Do(new ApiSendRecoverStamina());
            var ring = player.Ring();
            Assert.NotEqual(string.IsNullOrEmpty(ring.DropCatId), string.IsNullOrEmpty(ring.DropCollectionId));
            if (string.IsNullOrEmpty(ring.DropCatId))
            {
                Assert.Equal(OK, player.PickUp(ring.DropCollectionId));
                bag.Add(ring.DropCollectionMasterId);
            }
            else if (kinds[ring.DropCatMasterId] is var wants && wants.All(bag.Contains))
            {
                Assert.Equal(OK, player.Befriend(ring.DropCatId));
                // Remove returns true just the first time an id is met, so one copy of each wanted
                // item goes: a bag of 3, 3, 5 with wants 3 and 5 keeps one 3.
                bag.RemoveAll(new HashSet<int>(wants).Remove);
                friends.Add(ring.DropCatMasterId);
            }
            else
            {
                // A refusal must cost no items, so the bag is left as it is.
                Assert.Equal(ILLEGAL_ARGS, player.Befriend(ring.DropCatId));
                refusals++;
            }
        }

        var held = player.Do(new ApiGetCollectionList()).CollectionList!;
        Assert.Equal(bag.Order(), held.SelectMany(item => Enumerable.Repeat(item!.MasterId, item.Num)).Order());
        // Makes sure that the refused branch was really taken.
        Assert.NotEqual(0, refusals);

        var leader = player.Do(new ApiCatDataList()).CatList![^1]!.Id;
        player.Do(new ApiSetLeaderUnit { UnitId = leader });
        Assert.Equal(leader, player.Profile().LeaderUnitId);
    }
}
