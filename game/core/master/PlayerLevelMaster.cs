using Quillon.Network;

namespace Quillon.MasterData;

/// <summary>The player levels, lowest first.</summary>
public sealed class PlayerLevelMaster(MasterDataFolder folder) : MasterData<LevelExpRecord>(folder)
{
    public int playerLevelMax => dataCount;

    public LevelExpRecord this[int level] => records[Math.Clamp(level, 1, playerLevelMax)];

    /// <summary>The table's rows for the server's steps, each with the sum of the steps up to it.</summary>
    public static LevelExpRecord[] RowsFor(IEnumerable<PlayerLevelExpMasterRecord> steps)
    {
        var total = 0;
        return [.. steps.OrderBy(step => step.Level).Select(step => new LevelExpRecord(step.Level, step.Exp, total += step.Exp))];
    }

    public int GetLevelByExp(int exp) => list.FirstOrDefault(row => row.expEarnedTotal > exp)?.level - 1 ?? playerLevelMax;

    protected override int SelectKey(LevelExpRecord record) => record.level;
}
