/*
 * Carries the master tables in two bulk downloads, one for the game and one for the shop, with one
 * response position for each table. A list needs a check before it goes to
 * MasterData.AssignRecords, which throws on a null list and would empty the table on an empty one.
 * To drop a table without moving those after it, its position has to be kept with UnusedKey, as
 * ShopMasterRecord does.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Fetches the master tables. A nil or empty list leaves that table to the device's copy.</summary>
[MessagePackObject, UnionCase(typeof(RequestParamBase), 0)]
public sealed class ApiMasterDataGet : ApiRequest<ApiMasterDataGet.Response>
{
    [Key(7)] public long LocalMasterVersion;

    [IgnoreMember] public override string apiURL => "/api/game_init/master_data";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// Each record has the experience of a single step, while LevelExpRecord also wants the
        /// running sum: steps of 100 and 150 give totals of 100 and 250.
        /// </summary>
        [Key(3)] public PlayerLevelExpMasterRecord?[]? PlayerLevelExpMasters;
        [Key(4)] public StatsMasterRecord?[]? StatsMasters;
        [Key(5)] public CatMasterRecord?[]? CatMasters;
        [Key(6)] public CatStrengthMasterRecord?[]? CatStrengthMasters;
        [Key(7)] public DailyMissionMasterRecord?[]? DailyMissionMasters;
        [Key(8)] public DailyMissionAchievementMasterRecord?[]? DailyMissionAchievementMasters;
        [Key(9)] public MedalMasterRecord?[]? MedalMasters;
        [Key(10)] public CatRarityMasterRecord?[]? CatRarityMasters;
        [Key(11)] public ClientTextMasterRecord?[]? ClientTextMaster;
        [Key(12)] public CollectionMasterRecord?[]? CollectionMaster;
        [Key(13)] public AchievementMasterRecord?[]? AchievementMaster;
        [Key(14)] public CatLevelUpMasterRecord?[]? CatLevelUpMaster;
        [Key(15)] public CatMergeExpTypeMasterRecord?[]? CatMergeExpTypeMaster;
        /// <summary>
        /// Not the same table as CatMasters at key 5, which holds the battle values.
        /// </summary>
        [Key(16)] public CatDataMasterRecord?[]? CatDataMaster;
        [Key(17)] public CatLevelMaxMasterRecord?[]? CatLevelMaxMaster;
        [Key(18)] public EventMasterRecord?[]? EventMaster;
    }
}

/// <summary>Fetches the shop's tables. A nil or empty list leaves that table to the device's copy.</summary>
[MessagePackObject]
public sealed class ApiGetShopMaster : ApiRequest<ApiGetShopMaster.Response>
{
    [IgnoreMember] public override string apiURL => "/api/game_init/shop_master_data";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// An entry's ItemType is 5 for a cat unit and 6 for a timed boost, the kinds that the next
        /// two lists describe.
        /// </summary>
        [Key(3)] public ShopMasterRecord?[]? ShopMaster;
        [Key(4)] public ShopUnitMasterRecord?[]? ShopUnitMaster;
        [Key(5)] public ShopBuffMasterRecord?[]? ShopBuffMaster;
    }
}
