/*
 * Fetches six master tables one at a time, as an alternative to the bulk response of
 * ApiMasterDataGet. The requests add no fields, so apart from the inherited positions they differ
 * by address, and each response puts its single list at key 3. The nested record types repeat the
 * array layout of the top-level records but are separate C# types, so their values must be copied
 * across before code that expects those records can take them. A change to a layout has to be made
 * in both places.
 */
using MessagePack;
using Solvane.Network;

namespace Quillon.Network;

/// <summary>Fetches the cat table alone.</summary>
[MessagePackObject]
public sealed class ApiCatMasterGet : ApiRequest<ApiCatMasterGet.Response>
{
    /// <summary>
    /// The choice of table lies in this address alone, as the request has no keyed field of its
    /// own.
    /// </summary>
    [IgnoreMember] public override string apiURL => "/api/cat_master/index";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// Follows the inherited positions 0 to 2. The bulk response has its cat table at key 5, so
        /// neither response type can decode the other's array.
        /// </summary>
        [Key(3)] public CatMaster?[]? CatMasterData;
    }

    /// <summary>Laid out like <see cref="CatMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class CatMaster
    {
        /// <summary>
        /// The order of keys 0 to 8 has to match CatMasterRecord. Neighbouring ints such as
        /// LifePoint and AttackPoint would decode without an error if their keys were swapped.
        /// </summary>
        [Key(0)] public int MasterId;
        [Key(1)] public string? Name;
        [Key(2)] public string? FlavorText;
        [Key(3)] public int LifePoint;
        [Key(4)] public int AttackPoint;
        [Key(5)] public int ActionPoint;
        [Key(6)] public int Type;
        [Key(7)] public int Rarity;
        [Key(8)] public int EvolutionId;
    }
}

/// <summary>Fetches the rarity table alone.</summary>
[MessagePackObject]
public sealed class ApiCatRarityMasterGet : ApiRequest<ApiCatRarityMasterGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/rarity_master/index";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        /// <summary>
        /// The bulk response has the same table at key 10.
        /// </summary>
        [Key(3)] public CatRarityMaster?[]? CatRarityMasterData;
    }

    /// <summary>Laid out like <see cref="CatRarityMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class CatRarityMaster
    {
        [Key(0)] public int MasterId;
        /// <summary>
        /// A text here, whereas CatMaster.Rarity is a number, so the two cannot be compared
        /// directly.
        /// </summary>
        [Key(1)] public string? Rarity;
        [Key(2)] public int MaxLevel;
        [Key(3)] public int SortId;
    }
}

/// <summary>Fetches the level-cost table alone.</summary>
[MessagePackObject]
public sealed class ApiCatStrengthMasterGet : ApiRequest<ApiCatStrengthMasterGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/cat_strength_master/index";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public CatStrengthMaster?[]? CatStrengthMasterData;
    }

    /// <summary>Laid out like <see cref="CatStrengthMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class CatStrengthMaster
    {
        /// <summary>
        /// Doubles as the level to reach: the record with 5 tells the cards and gold that reaching
        /// level 5 costs.
        /// </summary>
        [Key(0)] public int MasterId;
        [Key(1)] public int CardNum;
        [Key(2)] public int Gold;
    }
}

/// <summary>Fetches the daily-mission table alone.</summary>
[MessagePackObject]
public sealed class ApiDailyMissionMasterGet : ApiRequest<ApiDailyMissionMasterGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/daily_mission/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public DailyMissionMaster?[]? DailyMissionMasterData;
    }

    /// <summary>Laid out like <see cref="DailyMissionMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class DailyMissionMaster
    {
        /// <summary>
        /// A 64-bit id apart from MasterId; ApiDailyMissionFinished names its mission by the int
        /// MasterId, not by this value.
        /// </summary>
        [Key(0)] public long Id;
        [Key(1)] public int MasterId;
        [Key(2)] public string? MissionName;
        [Key(3)] public int StatsType;
        /// <summary>
        /// The three classes are separate nullable fields at keys 4 to 6, not a list, so each needs
        /// its own null check. DailyMissionMasterRecord has them at the same keys under names that
        /// end in Record.
        /// </summary>
        [Key(4)] public DailyMissionItem? BronzeData;
        [Key(5)] public DailyMissionItem? SilverData;
        [Key(6)] public DailyMissionItem? GoldData;

        /// <summary>Laid out like <see cref="DailyMissionItemMasterRecord"/>.</summary>
        [MessagePackObject]
        public sealed class DailyMissionItem
        {
            /// <summary>
            /// The value to reach for this class. The type lies two levels deep, so FormatterName
            /// joins all three names:
            /// ApiDailyMissionMasterGet_DailyMissionMaster_DailyMissionItemFormatter.
            /// </summary>
            [Key(0)] public int Border;
            [Key(1)] public int BonusType;
            [Key(2)] public int BonusValue;
        }
    }
}

/// <summary>Fetches the daily-bonus table alone.</summary>
[MessagePackObject]
public sealed class ApiDailyMissionAchievementMasterGet : ApiRequest<ApiDailyMissionAchievementMasterGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/daily_achievement/list";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public DailyMissionAchievementMaster?[]? DailyMissionAchievementMasterData;
    }

    /// <summary>Laid out like <see cref="DailyMissionAchievementMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class DailyMissionAchievementMaster
    {
        [Key(0)] public long Id;
        /// <summary>
        /// Spelled with a capital D, as in DailyMissionAchievementMasterRecord, but unlike MasterId
        /// in DailyMissionMaster above; code that copies by name has to allow for that.
        /// </summary>
        [Key(1)] public int MasterID;
        [Key(2)] public string? ClassName;
        [Key(3)] public int Border;
        [Key(4)] public int BonusType;
        [Key(5)] public int BonusValue;
    }
}

/// <summary>Fetches the medal table alone.</summary>
[MessagePackObject]
public sealed class ApiMedalMasterGet : ApiRequest<ApiMedalMasterGet.Response>
{
    [IgnoreMember] public override string apiURL => "/api/medal_master/index";

    [MessagePackObject]
    public sealed class Response : ResponseParamBase
    {
        [Key(3)] public MedalMaster?[]? MedalMasterData;
    }

    /// <summary>Laid out like <see cref="MedalMasterRecord"/>.</summary>
    [MessagePackObject]
    public sealed class MedalMaster
    {
        /// <summary>
        /// MedalMasterRecord spells this MasterId; key 0 is what ties the two together in the
        /// array.
        /// </summary>
        [Key(0)] public int MasterID;
        [Key(1)] public string? Name;
        [Key(2)] public int StatsType;
        [Key(3)] public string? FlavorText;
        /// <summary>
        /// A list, so a medal can have any number of classes, unlike the fixed three of a daily
        /// mission. The list and its entries can be null.
        /// </summary>
        [Key(4)] public MedalClassData?[]? MedalClassList;

        /// <summary>Laid out like <see cref="MedalClassRecord"/>.</summary>
        [MessagePackObject]
        public sealed class MedalClassData
        {
            /// <summary>
            /// Counts from 1, so it cannot serve directly as an index into MedalClassList.
            /// </summary>
            [Key(0)] public int ClassId;
            /// <summary>
            /// A long, where the border of a daily mission is an int; narrowing it would lose
            /// values above 2,147,483,647.
            /// </summary>
            [Key(1)] public long Border;
            [Key(2)] public string? GetMessage;
            [Key(3)] public int BonusType;
            [Key(4)] public int BonusValue;
            [Key(5)] public int ParameterType;
            [Key(6)] public int ParameterValue;
        }
    }
}
