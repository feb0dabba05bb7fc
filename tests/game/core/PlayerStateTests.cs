/*
 * Feeds hand-built replies and lists to the player's state and reads back what it kept. The
 * constructor subscribes to three notifications that each add a word to one shared list, so a test
 * can check their order as well as their number. The clock is the rig's calendar, which stands
 * still in the arithmetic of a test until the test advances it. xUnit builds the class anew for
 * each test, so no state passes from one to the next.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon.Tests;

/// <summary>How the player's state takes in the server's replies, and what a soft reset and a sign-out forget.</summary>
public sealed class PlayerStateTests : IDisposable
{
    readonly CoreRig rig = new();
    readonly List<string> raised = [];

    public PlayerStateTests()
    {
        Player.OnPopNekoObservable.Subscribe(_ => raised.Add("cat"));
        Player.OnPopCollectionItemObservable.Subscribe(_ => raised.Add("item"));
        Player.onFocusPortalSubject.Subscribe(_ => raised.Add("rung"));
    }

    PlayerData Player => rig.Player;

    /// <summary>
    /// Read from the calendar at each use, so a time taken after Advance is later than one taken
    /// before it.
    /// </summary>
    DateTime Now => rig.Calendar.GetUtcNow().UtcDateTime;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_bell_raises_the_drop_then_the_ring_and_rests_the_spot_where_it_belongs()
    {
        var spot = Spot(id: 5, eventId: 2);
        // The reply carries both a cat and an item, yet the expected list holds only "cat" and
        // then "rung": the item is not raised beside a cat.
        Player.PortalFocusResult(Reply(catId: "drop-1", restsUntil: (5, Now.AddMinutes(5))), spot);
        Assert.Equal(["cat", "rung"], raised);
        Assert.Equal((7, "drop-1"), (Player.SpawnedCatId, Player.SpawnedCatDropId));
        Assert.Equal(Now.AddMinutes(5), Player.GetPortalForcusTime(5));
        Assert.True(spot.eventAchievedFlag);

        var stray = Spot(PortalParameters.StraySpotId);
        // The spot's own time is five minutes away while the reply below says an hour. The two
        // differ so that the last check can tell which one was stored.
        stray.nextActiveTimeUtc = Now.AddMinutes(5);
        Player.PortalFocusResult(Reply(catId: "", restsUntil: (PortalParameters.StraySpotId, Now.AddHours(1))), stray);
        Assert.Equal(["cat", "rung", "item", "rung"], raised);
        Assert.Equal("item-1", Player.SpawnedCollectionItemId);
        // DateTime.MinValue is the answer for a spot without a kept rest time, so the stray spot's
        // rest is not held with the others.
        Assert.Equal(DateTime.MinValue, Player.GetPortalForcusTime(PortalParameters.StraySpotId));
        // A new reader over the same caches finds the time by tile, which shows that it was stored
        // there. It is the spot's five minutes, not the reply's hour.
        Assert.Equal(stray.nextActiveTimeUtc, new StraySpotTimes(rig.Caches, NullLogger<StraySpotTimes>.Instance).Read(stray.tile));
    }

    [Fact]
    public void A_bell_without_a_rest_time_still_pays()
    {
        // Without a rest time the reply's PortalFocus is null, and the gold, experience and
        // stamina must still be taken in.
        var reply = Reply(catId: null, restsUntil: null);
        Player.PortalFocusResult(reply, Spot(5));

        Assert.Equal((reply.Gold, reply.Exp, reply.Stamina), (Player.player.gold.CurrentValue, Player.dropExp, Player.player.stamina));
        Assert.Equal(DateTime.MinValue, Player.GetPortalForcusTime(5));
    }

    [Fact]
    public void Rest_times_in_the_past_are_never_kept()
    {
        Player.AddPortalFocusTime(1, Now.AddSeconds(-1));
        Player.AddPortalFocusTime(2, Now.AddSeconds(30));
        Assert.Equal(DateTime.MinValue, Player.GetPortalForcusTime(1));
        Assert.Equal(Now.AddSeconds(30), Player.GetPortalForcusTime(2));

        // A minute later spot 2's time lies 30 seconds in the past. Its lookup follows another
        // add, so the check holds whether the add or the lookup drops it.
        rig.Calendar.Advance(TimeSpan.FromMinutes(1));
        Player.AddPortalFocusTime(3, Now.AddSeconds(30));
        Assert.Equal(DateTime.MinValue, Player.GetPortalForcusTime(2));
    }

    [Fact]
    public void Lists_merge_and_category_1000_is_ordinary()
    {
        // The border lies just above 1000: 999 and 1000 go to the ordinary list, 1001 to the event
        // list.
        Player.SetAchievementList([Achievement(1, 999, "a"), Achievement(2, 1000, "b"), Achievement(3, 1001, "c")]);
        // Entries merge by master id and the first one wins: id 1 keeps "a", and id 2 stays
        // although this list lacks it.
        Player.SetAchievementList([Achievement(1, 999, "replaced")]);
        Assert.Equal([1, 2], Player.achievementList.Keys.Order());
        Assert.Equal([3], Player.eventAchievedList.Keys);
        Assert.Equal("a", Player.achievementList[1].UniqueID);

        Player.SetCatList([], defaultMasterID: 0);
        Assert.Null(Player.leaderUnit);
        // The leader's id must be set before the list arrives, since SetCatList picks the leader.
        // Cat 4 is then chosen over the default 1.
        Player.player.leaderUnitID = "cat-4";
        Player.SetCatList([new CatDataResponse { Id = "cat-4", MasterId = 4, Level = 2 }], defaultMasterID: 1);
        Assert.Equal(4, Player.leaderUnit?.masterID);

        // Cat 4 is already in the list, so it is updated without a new mark; cat 9 is not, so it
        // gets one.
        Player.SetCat(new CatGetDataResponse { MasterId = 4, Level = 3, Exp = 40 });
        Player.SetCat(new CatGetDataResponse { MasterId = 9, Level = 1, Exp = 0 });
        Assert.Equal((3, 40), (Player.catList[4].Level, Player.catList[4].TotalExp));
        Assert.False(rig.Flags.IsNew_Cat(4));
        Assert.True(rig.Flags.IsNew_Cat(9));
    }

    [Fact]
    public void A_soft_reset_forgets_the_server_s_lists_and_a_sign_out_also_the_leader()
    {
        // Set on the save, not on the player; the check after the reset expects the player to show
        // it.
        rig.Save.SetMuteSE(true);
        // With no cats in the list, a default of 1 still yields a leader, where a default of 0
        // gives none.
        Player.SetCatList([], defaultMasterID: 1);
        Player.SetAchievementList([Achievement(1, 1, "a"), Achievement(2, 2000, "b")]);
        Player.AddPortalFocusTime(1, Now.AddHours(1));
        (Player.dropExp, Player.TouchedPortal) = (30, Spot(1));
        Player.getMedalQueue.Enqueue(new JustGetMedal { MedalId = 1 });

        Player.ResetTemporary();
        Assert.Empty(Player.achievementList);
        Assert.Empty(Player.eventAchievedList);
        Assert.Null(Player.LastTouchedPortal);
        Assert.Equal(DateTime.MinValue, Player.GetPortalForcusTime(1));
        Assert.Equal((false, true), (Player.muteBGM, Player.muteSE));
        // These three outlast the soft reset; only SignedOut clears them.
        Assert.Equal((1, 30, 1), (Player.leaderUnit?.masterID, Player.dropExp, Player.getMedalQueue.Count));

        Player.SignedOut();
        Assert.Equal((null, 0, 0), (Player.leaderUnit?.masterID, Player.dropExp, Player.getMedalQueue.Count));
    }

    static PortalParameters Spot(long id, int eventId = 0) =>
        new(id, "ねこ神社", "たま", null, null, new Coordinate(139.7, 35.6), new GeoTileCoord(16, 58206, 25805), null, eventId, false);

    static ApiSpotFocus.Response Reply(string? catId, (long Spot, DateTime Until)? restsUntil) => new()
    {
        Gold = 120,
        Exp = 340,
        Stamina = 4,
        DropCatMasterId = 7,
        DropCatId = catId,
        DropCollectionId = "item-1",
        PortalFocus = restsUntil is var (spot, until) ? new PlayerPortalFocus { PortalId = spot, FocusDateTime = until } : null,
    };

    static AchievementResponse Achievement(int masterId, int category, string id) =>
        new() { Id = id, MasterId = masterId, Category = category };
}
