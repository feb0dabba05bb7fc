/*
 * Checks that level steps given out of order come back as sorted rows, each with a running total.
 */
using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Tests;

public sealed class PlayerLevelMasterTests
{
    [Fact]
    public void LevelsThatArriveOutOfOrderAreKeptInOrderWithTheirRunningTotals()
    {
        PlayerLevelExpMasterRecord[] steps = [new() { Level = 3, Exp = 30 }, new() { Level = 1, Exp = 10 }, new() { Level = 2, Exp = 20 }];

        // The last row's 60 is 10 + 20 + 30.
        Assert.Equal(
            [(1, 10, 10), (2, 20, 30), (3, 30, 60)],
            PlayerLevelMaster.RowsFor(steps).Select(row => (row.level, row.expRequired, row.expEarnedTotal)));
    }
}
