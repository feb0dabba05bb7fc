/*
 * Fills master tables with records made in the test and checks their lookups, with no server or
 * game. The tables take their folder, and the event table its clock, from a CoreRig that is made
 * anew for each test.
 */
using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Tests;

/// <summary>The master tables' keys and lookups.</summary>
public sealed class MasterTableTests : IDisposable
{
    readonly CoreRig rig = new();

    MasterDataFolder Folder => new(rig.Folders, new());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Records_without_a_key_are_numbered_on_from_the_last_assignment()
    {
        var table = new CatLevelUpMaster(Folder);
        CatLevelUpMasterRecord[] records = [new() { Type = 1, Level = 1, Exp = 10 }, new() { Type = 1, Level = 2, Exp = 20 }, new() { Type = 2, Level = 1, Exp = 5 }];

        // The records have no key of their own and get 1 to 3 here. Clear does not reset the
        // numbering, so the second assignment gives 4 to 6: key 3 is gone and the third record is
        // found under 6.
        table.AssignRecords(records);
        Assert.NotNull(table.Find(3));
        table.Clear();
        table.AssignRecords(records);

        Assert.Null(table.Find(3));
        Assert.Same(records[2], table.Find(6));
        Assert.Equal(20, table.GetNeedExpToLevelUp(1, 2));
        // Type 2 has a record for level 1 only, and a missing level throws instead of giving 0.
        Assert.Throws<KeyNotFoundException>(() => table.GetNeedExpToLevelUp(2, 2));
    }

    /// <summary>
    /// Class 1 is bronze and 2 is silver; anything else gives gold, including 0, which lies below
    /// both.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(0, 300)]
    [InlineData(3, 300)]
    [InlineData(7, 300)]
    public void A_daily_mission_s_class_beyond_silver_is_gold(int classId, int border)
    {
        var table = new DailyMissionMaster(Folder);
        table.AssignRecords([new()
        {
            MasterId = 4,
            BronzeRecord = new() { Border = 100 },
            SilverRecord = new() { Border = 200 },
            GoldRecord = new() { Border = 300 },
        }]);

        Assert.Equal(border, table.GetDailyMissionClassData(4, classId)?.Border);
        // An unknown mission throws, whatever the class, so the fallback to gold applies only
        // within a known mission.
        Assert.Throws<KeyNotFoundException>(() => table.GetDailyMissionClassData(5, classId));
    }

    [Fact]
    public void An_event_shows_strictly_inside_its_window_and_one_with_an_unreadable_time_never()
    {
        var now = rig.Calendar.GetUtcNow().UtcDateTime;
        var table = new EventMaster(Folder, rig.Calendar);
        // Event 2 ends exactly now and event 3 starts exactly now, so both bounds are exclusive.
        // Event 4 would be showing if its start could be read.
        table.AssignRecords([
            Event(1, now.AddDays(-1), now.AddDays(1)),
            Event(2, now.AddDays(-1), now),
            Event(3, now, now.AddDays(1)),
            Event(4, now.AddDays(-1), now.AddDays(1), start: "いつか"),
            Event(5, now.AddDays(-2), now.AddDays(2)),
        ]);

        Assert.Equal([10, 50], table.GetDisplayableEvent());
    }

    /// <summary>
    /// The split lies just above 1000: 999 and 1000 are achievements, 1001 is an event.
    /// </summary>
    [Fact]
    public void Achievements_of_category_1000_are_ordinary()
    {
        var table = new AchievementMaster(Folder);
        table.AssignRecords([new() { MasterId = 1, Category = 999 }, new() { MasterId = 2, Category = 1000 }, new() { MasterId = 3, Category = 1001 }]);

        Assert.Equal([1, 2], table.GetAchievementList().Select(record => record.MasterId));
        Assert.Equal([3], table.GetEventList().Select(record => record.MasterId));
    }

    /// <summary>
    /// The event id is ten times the master id, so a result of 10 and 50 shows which of the two is
    /// returned. A given start is stored as it stands, which lets a test put in text that is not a
    /// time.
    /// </summary>
    static EventMasterRecord Event(int id, DateTime from, DateTime until, string? start = null) => new()
    {
        MasterId = id,
        EventId = 10 * id,
        DisplayStartTime = start ?? ServerTime.Format(from),
        DisplayEndTime = ServerTime.Format(until),
    };
}
