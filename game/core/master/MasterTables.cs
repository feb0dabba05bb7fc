/*
 * Ties each master table to the part of a server reply that fills it, in one group for start-up
 * and one for the shop. Each With call adds a table and the function that picks its rows, and the
 * group then clears, applies, saves and loads its tables in that order. The order also sets the
 * number passed to beforeTable: in Game, playerLevelMaster is 0 and eventMaster 14. Player levels
 * are the one table whose rows are converted first, by RowsFor, which adds running totals. A new
 * table needs both a constructor parameter and a With call, or neither group fills it.
 */
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane;
using Solvane.Storage;

namespace Quillon.MasterData;

/// <summary>Fills the master tables from the server's replies and from the device's copies.</summary>
public sealed class MasterTables(
    PlayerLevelMaster playerLevelMaster,
    StatsMaster statsMaster,
    CatMaster catMaster,
    CatStrengthMaster catStrengthMaster,
    DailyMissionMaster dailyMissionMaster,
    DailyMissionAchievementMaster dailyMissionAchievementMaster,
    MedalMaster medalMaster,
    CatRarityMaster catRarityMaster,
    CollectionMaster collectionMaster,
    AchievementMaster achievementMaster,
    CatLevelUpMaster catLevelUpMaster,
    CatMergeExpTypeMaster catMergeExpTypeMaster,
    CatDataMaster catDataMaster,
    CatLevelMaxMaster catLevelMaxMaster,
    EventMaster eventMaster,
    ShopMaster shopMaster,
    ShopUnitMaster shopUnitMaster,
    ShopBuffMaster shopBuffMaster,
    Serializers serializers,
    ILogger<MasterTables> log)
{
    /// <summary>The tables that start-up brings into step.</summary>
    public MasterGroup<ApiMasterDataGet.Response> Game { get; } = new MasterGroup<ApiMasterDataGet.Response>(serializers, log)
        .With(playerLevelMaster, reply => PlayerLevelMaster.RowsFor(reply.PlayerLevelExpMasters.Present()))
        .With(statsMaster, reply => reply.StatsMasters)
        .With(catMaster, reply => reply.CatMasters)
        .With(catStrengthMaster, reply => reply.CatStrengthMasters)
        .With(dailyMissionMaster, reply => reply.DailyMissionMasters)
        .With(dailyMissionAchievementMaster, reply => reply.DailyMissionAchievementMasters)
        .With(medalMaster, reply => reply.MedalMasters)
        .With(catRarityMaster, reply => reply.CatRarityMasters)
        .With(collectionMaster, reply => reply.CollectionMaster)
        .With(achievementMaster, reply => reply.AchievementMaster)
        .With(catLevelUpMaster, reply => reply.CatLevelUpMaster)
        .With(catMergeExpTypeMaster, reply => reply.CatMergeExpTypeMaster)
        .With(catDataMaster, reply => reply.CatDataMaster)
        .With(catLevelMaxMaster, reply => reply.CatLevelMaxMaster)
        .With(eventMaster, reply => reply.EventMaster);

    /// <summary>The tables that are brought into step when the shop opens.</summary>
    public MasterGroup<ApiGetShopMaster.Response> Shop { get; } = new MasterGroup<ApiGetShopMaster.Response>(serializers, log)
        .With(shopMaster, reply => reply.ShopMaster)
        .With(shopUnitMaster, reply => reply.ShopUnitMaster)
        .With(shopBuffMaster, reply => reply.ShopBuffMaster);

    /// <summary>
    /// Tells whether player levels can be looked up yet. PlayerLevelMaster clamps a level between 1
    /// and its row count, and with no rows Math.Clamp would throw, because its lower bound would be
    /// above its upper one.
    /// </summary>
    public bool HasLevels => playerLevelMaster.dataCount > 0;
}
