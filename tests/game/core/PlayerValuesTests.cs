/*
 * Checks the arithmetic and the rules of the player's values against a small level table. The
 * constructor loads three steps out of order, 0, 100 and 150, which become the totals 0, 100 and
 * 250 that the tests count with. Level-up and gain callbacks write to two lists, but only once a
 * test has called Listen, because experience behaves differently without listeners.
 */
using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Tests;

/// <summary>The player's experience and levels, gems, the marks of new things and the rest of a spot.</summary>
public sealed class PlayerValuesTests : IDisposable
{
    readonly CoreRig rig = new();
    readonly List<int> levelUps = [];
    readonly List<(int Gain, int Total)> gains = [];

    public PlayerValuesTests() =>
        rig.Levels.AssignRecords(PlayerLevelMaster.RowsFor([Step(1, 0), Step(3, 150), Step(2, 100)]));

    PlayerParameters Values => rig.Player.player;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The cases stand on both sides of each total: 249 is still level 2, 250 is level 3, and
    /// anything beyond the table stays at its last level.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(249, 2)]
    [InlineData(250, 3)]
    [InlineData(9999, 3)]
    public void The_level_table_sums_its_steps(int exp, int level)
    {
        Assert.Equal([0, 100, 250], rig.Levels.list.Select(row => row.expEarnedTotal));
        Assert.Equal(level, rig.Levels.GetLevelByExp(exp));
        // An index of 10 lies past the three rows and gives the last one instead of failing.
        Assert.Equal((1, 3), (rig.Levels[0].level, rig.Levels[10].level));
    }

    [Fact]
    public void Experience_raises_the_level_only_while_somebody_listens()
    {
        Values.InitLevel(1, 0);
        // 120 is enough for level 2, but with no listener only the total moves and the level stays
        // 1.
        Values.SetExp(120);
        Assert.Equal((1, 120), (Values.level, Values.currentExpTotal));

        Listen();
        // From 120 to 300 is a gain of 180. Level 2 is passed over, and a single call names the
        // final level, 3.
        Values.SetExp(300);
        Assert.Equal([3], levelUps);
        Assert.Equal([(180, 300)], gains);

        // After that level-up a higher total is not taken: it stays 300 and nothing more is
        // raised.
        Values.SetExp(400);
        Assert.Equal((300, 1), (Values.currentExpTotal, levelUps.Count));

        Values.InitLevel(2, 200);
        // A drop from 200 to 150 is stored but is no gain. Level 2 starts at 100, so 50 is earned
        // out of the 150 up to 250.
        Values.SetExp(150);
        Assert.Equal((150, 1), (Values.currentExpTotal, gains.Count));
        Assert.Equal(50, Values.currentExpEarned);
        Assert.Equal(250, Values.nextExpMax);
        Assert.Equal(50 / 150f, Values.expFillAmount);
    }

    [Fact]
    public void Gems_are_the_sum_of_their_parts_and_a_reset_keeps_the_listeners()
    {
        Values.SetGem(3, 4);
        Assert.Equal(7, Values.gem.CurrentValue);
        Values.SetGemFree(0);
        Assert.Equal(3, Values.gem.CurrentValue);
        Values.AddGem(1, 2);
        Assert.Equal((4, 2, 6), (Values.gemPaid, Values.gemFree, Values.gem.CurrentValue));

        // Listening starts before the reset, so the level-up below proves that the callbacks
        // outlived it.
        Listen();
        Values.Reset();
        Values.SetExp(100);
        Assert.Equal([2], levelUps);
    }

    [Fact]
    public void New_marks_keep_their_order_and_survive_a_reload()
    {
        var flags = rig.Flags;
        // The second 12 is dropped and the first keeps its place, which gives "12,5".
        foreach (var id in new[] { 12, 5, 12 })
            flags.AddNewFlag_Cat(id);
        flags.SaveNewFlags_Cat();
        flags.SaveNewFlags_Collection();
        Assert.Equal(("12,5", ""), (rig.Save.catNewFlags, rig.Save.collectionNewFlags));

        var later = new NewFlagHolder(rig.NewSave());
        later.ToNewFlags_Cat();
        Assert.True(later.IsNew_Cat(5));
        later.Checked_Cat(5);
        // 99 was not marked; checking it must change nothing.
        later.Checked_Cat(99);
        Assert.Equal([false, true], new[] { 5, 12 }.Select(later.IsNew_Cat));

        // Loading skips the entry that is no number but keeps the repeated 3, unlike adding.
        rig.Save.SetCatNewFlag("3,x,9,3");
        later = new NewFlagHolder(rig.Save);
        // Added before the load, 40 is missing from the result: loading replaces the marks instead
        // of joining them.
        later.AddNewFlag_Cat(40);
        later.ToNewFlags_Cat();
        later.SaveNewFlags_Cat();
        Assert.Equal("3,9,3", rig.Save.catNewFlags);
    }

    [Fact]
    public void A_spot_rests_until_strictly_after_its_time()
    {
        var spot = new PortalParameters(1, "ねこ神社", null, null, null, default, default, null, 0, false);
        Assert.Equal("by ", spot.creator);
        Assert.True(spot.isActive(rig.Calendar));

        // At the exact time the spot still rests; one tick later it is active.
        spot.nextActiveTimeUtc = rig.Calendar.GetUtcNow().UtcDateTime;
        Assert.False(spot.isActive(rig.Calendar));
        rig.Calendar.Advance(TimeSpan.FromTicks(1));
        Assert.True(spot.isActive(rig.Calendar));
    }

    void Listen()
    {
        Values.onLevelUp += levelUps.Add;
        Values.onExpUp += (gain, total) => gains.Add((gain, total));
    }

    static PlayerLevelExpMasterRecord Step(int level, int exp) => new() { Level = level, Exp = exp };
}
