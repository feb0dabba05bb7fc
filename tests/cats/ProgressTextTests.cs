/*
 * Checks the small pure helpers that turn numbers into what the progress pages show: mission
 * progress, statistics, medal gauges, group names, stepping order and thumbnail names. They need
 * no running game, so every case is a plain input and its result.
 */
using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Tests.Cats;

public sealed class ProgressTextTests
{
    /// <summary>
    /// The border decides the unit: 500 of 999 stays in metres, while 1050 of 1000 is in
    /// kilometres. Digits are cut and not rounded, so 1999 gives 1.99, and the walk ignores the
    /// unit passed in.
    /// </summary>
    [Theory]
    [InlineData("歩こう", 350, 500, "350 / 500m")]
    [InlineData("歩こう", 500, 999, "500 / 999m")]
    [InlineData("歩こう", 1234, 5000, "1.23 / 5km")]
    [InlineData("歩こう", 1050, 1000, "1.05 / 1km")]
    [InlineData("歩こう", 1999, 1500, "1.99 / 1.5km")]
    [InlineData("鈴を鳴らそう", 3, 5, "3 / 5回")]
    public void A_mission_writes_its_progress_and_the_walk_turns_to_floored_kilometres(string mission, float value, float border, string text) =>
        Assert.Equal(text, MissionProgressText.Write(mission, value, border, "回"));

    /// <summary>
    /// Kind 36 is the distance in metres, so 12,345 becomes 12.3; the other kinds keep their whole
    /// number.
    /// </summary>
    [Theory]
    [InlineData(36, 12_345, "12.3")]
    [InlineData(1, 1_234_567, "1,234,567")]
    [InlineData(2, 0, "0")]
    public void Statistics_are_grouped_and_the_distance_is_in_kilometres(int kind, long value, string text) =>
        Assert.Equal(text, StatsText.Value(kind, value));

    /// <summary>
    /// 30 lies between 10 and 50, so (30 - 10) / (50 - 10) = 0.5, and 5 is measured from zero to
    /// 10. At or past the last border the gauge stays full.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f)]
    [InlineData(5, 0.5f)]
    [InlineData(100, 1f)]
    [InlineData(500, 1f)]
    public void A_medal_gauge_measures_from_the_last_border_to_the_next(long value, float rate)
    {
        var medal = new MedalMasterRecord { MedalClassRecords = [new() { Border = 10 }, new() { Border = 50 }, new() { Border = 100 }] };
        Assert.Equal(rate, StatisticsWindow.getCurrentRate(value, medal));
        // A medal without classes has no border to measure against and counts as full.
        Assert.Equal(1, StatisticsWindow.getCurrentRate(value, new MedalMasterRecord()));
    }

    [Theory]
    [InlineData(1, "ネコスポット")]
    [InlineData(7, "記録")]
    [InlineData(4, "記録(Weapon)")]
    [InlineData(8, "記録(8)")]
    public void A_group_without_a_name_of_its_own_is_a_record(int group, string name) =>
        Assert.Equal(name, StatsGroupTypeExtension.GetStatsGroupName(group));

    /// <summary>
    /// The ids are handed over as 20, 3, 8, so the order has to sort them. Id 5 is not held and
    /// gets no neighbours, although it would fit between 3 and 8.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(8, true, true)]
    [InlineData(20, true, false)]
    [InlineData(5, false, false)]
    public void The_detail_steps_through_what_is_held_in_ascending_order(int id, bool hasBack, bool hasNext)
    {
        var order = new HeldOrder([20, 3, 8]);
        Assert.Equal((hasBack, hasNext), (order.HasBack(id), order.HasNext(id)));
        Assert.Equal((false, false), (new HeldOrder([3]).HasBack(3), new HeldOrder([3]).HasNext(3)));
        Assert.Equal((8, (int?)null), (order.Back(20), order.Next(20)));
    }

    [Theory]
    [InlineData(7, "collections/vm_collection_007.png")]
    [InlineData(1234, "collections/vm_collection_1234.png")]
    public void A_thumbnail_is_named_with_at_least_three_digits(int id, string file) =>
        Assert.Equal(file, CollectionThumbnails.ThumbnailFile(id));
}
