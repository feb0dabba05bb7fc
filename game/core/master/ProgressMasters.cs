/*
 * Gives the tables behind achievements, daily missions, medals and statistics their lookups. Each
 * class files its records under the number that SelectKey returns, and the getters read them back
 * by it, so they need a filled table and an id it holds. Besides single values, some classes hand
 * out whole lists, either as a copy or as a query over the table.
 */
using Quillon.Network;

namespace Quillon.MasterData;

/// <summary>The achievements, ordinary ones and those of events.</summary>
public sealed class AchievementMaster(MasterDataFolder folder) : MasterData<AchievementMasterRecord>(folder)
{
    /// <summary>
    /// The boundary itself is still ordinary: category 1000 goes to GetAchievementList, 1001 to
    /// GetEventList.
    /// </summary>
    const int LastOrdinaryCategory = 1000;

    public string GetName(int masterId) => records[masterId].Name ?? "";
    public string GetFlavorText(int masterId) => records[masterId].FlavorText ?? "";
    public int GetCategory(int masterId) => records[masterId].Category;
    public int GetRank(int masterId) => records[masterId].Rank;
    public int GetBorder(int masterId) => records[masterId].Border;
    public int GetBonusType(int masterId) => records[masterId].BonusType;
    public int GetBonusValue(int masterId) => records[masterId].BonusValue;

    public static bool IsEventCategory(int category) => category > LastOrdinaryCategory;

    /// <summary>
    /// The filter runs each time the result is enumerated, so a caller that needs a fixed set
    /// should copy it. GetEventList uses the opposite test, so every record falls into exactly one
    /// of the two.
    /// </summary>
    public IEnumerable<AchievementMasterRecord> GetAchievementList() => list.Where(record => !IsEventCategory(record.Category));

    public IEnumerable<AchievementMasterRecord> GetEventList() => list.Where(record => IsEventCategory(record.Category));

    protected override int SelectKey(AchievementMasterRecord record) => record.MasterId;
}

/// <summary>The daily missions.</summary>
public sealed class DailyMissionMaster(MasterDataFolder folder) : MasterData<DailyMissionMasterRecord>(folder)
{
    /// <summary>
    /// Copies the list, so callers can sort or trim theirs without disturbing the table, though the
    /// records in it are shared.
    /// </summary>
    public List<DailyMissionMasterRecord> GetDailyMissionMasterRecords() => [.. list];

    public DailyMissionMasterRecord GetDailyMissionData(int missionId) => records[missionId];

    /// <summary>
    /// Class 1 is bronze and 2 silver; any other number, 0 included, gives gold. The result is null
    /// where the mission has no record for that class.
    /// </summary>
    public DailyMissionItemMasterRecord? GetDailyMissionClassData(int missionId, int classId) => classId switch
    {
        1 => records[missionId].BronzeRecord,
        2 => records[missionId].SilverRecord,
        _ => records[missionId].GoldRecord,
    };

    protected override int SelectKey(DailyMissionMasterRecord record) => record.MasterId;
}

/// <summary>The chests for finishing enough daily missions.</summary>
public sealed class DailyMissionAchievementMaster(MasterDataFolder folder) : MasterData<DailyMissionAchievementMasterRecord>(folder)
{
    /// <summary>
    /// The class id is used directly as the key, so it has to equal the MasterID of the chest's
    /// record.
    /// </summary>
    public int GetBonusValue(int classId) => records[classId].BonusValue;

    public List<DailyMissionAchievementMasterRecord> GetDailyMissionAchievementMasterRecords() => [.. list];

    protected override int SelectKey(DailyMissionAchievementMasterRecord record) => record.MasterID;
}

/// <summary>The medals.</summary>
public sealed class MedalMaster(MasterDataFolder folder) : MasterData<MedalMasterRecord>(folder)
{
    /// <summary>
    /// Hands out the table's own dictionary under a read-only type, not a copy of it.
    /// </summary>
    public IReadOnlyDictionary<int, MedalMasterRecord> Records => records;

    public MedalMasterRecord GetMedalData(int medalId) => records[medalId];

    protected override int SelectKey(MedalMasterRecord record) => record.MasterId;
}

/// <summary>The kinds of statistic.</summary>
public sealed class StatsMaster(MasterDataFolder folder) : MasterData<StatsMasterRecord>(folder)
{
    /// <summary>
    /// Filed by Id, as these records are not keyed by a MasterId.
    /// </summary>
    protected override int SelectKey(StatsMasterRecord record) => record.Id;
}
