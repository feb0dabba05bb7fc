/*
 * Translates the rule tables of cats, items, missions, medals, achievements and boosts into the
 * records that the game downloads. Game and Shop each build a whole response from those lists,
 * with one small helper per kind of row. Nothing here is stored or depends on a player, so the
 * rules and the game's copy agree as long as both come from the same lists.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The master data in the form it travels in.</summary>
static class MasterTables
{
    /// <summary>The game keeps its copy of the tables until this changes: raise it with every edit in this folder.</summary>
    public const int Version = 1;

    /// <summary>
    /// Marks the reward as gold, both on each mission class and on the chests.
    /// </summary>
    public const int GoldBonus = 2;
    public const int FestivalId = 1;

    /// <summary>
    /// Cats share one growth type. The level, maximum and merge rows must carry the same number
    /// that the cat details point to.
    /// </summary>
    const int CatGrowthType = 1;
    const int BoostProduct = 6;
    const int ExperienceBoost = 1;
    /// <summary>
    /// The festival and the shop's products use this pair to stay open without a schedule.
    /// </summary>
    const string Always = "1970-01-01T00:00:00Z";
    const string Never = "2999-12-31T23:59:59Z";

    /// <summary>
    /// Position gives the id: the first name becomes rarity 1, matching the lowest value that
    /// CatKind computes.
    /// </summary>
    static readonly IReadOnlyList<string> Rarities = ["ふつう", "めずらしい", "まぼろし"];

    /// <summary>
    /// Builds fresh records on each call, in the order of the source lists.
    /// </summary>
    public static ApiMasterDataGet.Response Game() => new()
    {
        PlayerLevelExpMasters = [.. Levels.Player.All.Select(PlayerLevel)],
        StatsMasters = [.. Statistics.All],
        CatMasters = [.. CatKind.All.Select(CatSummary)],
        CatDataMaster = [.. CatKind.All.Select(CatDetails)],
        CatRarityMasters = [.. Rarities.Select((name, index) => Rarity(index + 1, name))],
        CatStrengthMasters = [.. Levels.Cat.All.Select(CatStrength)],
        CatLevelUpMaster = [.. Levels.Cat.All.Select(CatLevel)],
        CatLevelMaxMaster = [new() { Id = CatGrowthType, MaxLevel = Levels.Cat.Highest }],
        CatMergeExpTypeMaster = [new() { Type = CatGrowthType, Exp = Companions.CatExpPerMeeting }],
        CollectionMaster = [.. ItemKind.All.Select(Item)],
        DailyMissionMasters = [.. Mission.All.Select(DailyMission)],
        DailyMissionAchievementMasters = [.. MissionClass.All.Select(Chest)],
        MedalMasters = [.. Medal.All.Select(MedalRow)],
        AchievementMaster = [.. Achievement.All.Select(AchievementRow)],
        EventMaster = [Festival()],
        ClientTextMaster = [new() { MasterId = 1, Text = "ネコの町へようこそ" }],
    };

    /// <summary>
    /// Each boost appears twice under the same id, once as a product for sale and once as the
    /// effect it has.
    /// </summary>
    public static ApiGetShopMaster.Response Shop() => new()
    {
        ShopMaster = [.. Boost.All.Select(Product)],
        ShopBuffMaster = [.. Boost.All.Select(Buff)],
        ShopUnitMaster = [.. CatKind.All.Select(Unit)],
    };

    /// <summary>
    /// Sends the cost of the single step that ends at this level, not the running total: level 1
    /// costs 0, level 2 costs 50 and level 3 costs 100.
    /// </summary>
    static PlayerLevelExpMasterRecord PlayerLevel(int level) => new() { Level = level, Exp = Levels.Player.StepTo(level) };

    static CatMasterRecord CatSummary(CatKind cat) =>
        new() { MasterId = cat.Id, Name = cat.Name, FlavorText = cat.Description, Rarity = cat.Rarity };

    /// <summary>
    /// The wanted items become requirements of one piece each; a cat that wants nothing gets an
    /// empty list.
    /// </summary>
    static CatDataMasterRecord CatDetails(CatKind cat) => new()
    {
        MasterId = cat.Id,
        Name = cat.Name,
        NameEnglish = cat.EnglishName,
        FlavorText = cat.Description,
        FlavorTextEnglish = "",
        Texture = cat.Id,
        LevelUpType = CatGrowthType,
        GrowType = CatGrowthType,
        MergeExpType = CatGrowthType,
        RequireCollectionList = [.. cat.Wants.Select(item => new CatRequireCollection { Id = item.Id, Value = 1 })],
        LevelMaxBonus = new(),
    };

    static CatRarityMasterRecord Rarity(int id, string name) =>
        new() { MasterId = id, Rarity = name, MaxLevel = Levels.Cat.Highest, SortId = id };

    /// <summary>
    /// Expresses a level's step as a number of meetings instead of experience. The division is
    /// between whole numbers, so a step that isn't a multiple of the experience per meeting would
    /// be rounded down.
    /// </summary>
    static CatStrengthMasterRecord CatStrength(int level) =>
        new() { MasterId = level, CardNum = Levels.Cat.StepTo(level) / Companions.CatExpPerMeeting };

    /// <summary>
    /// Unlike the player's rows, this one holds the step that leaves the level: level 1 carries
    /// 100, the price of level 2. The highest level still gets a row, with 1,000.
    /// </summary>
    static CatLevelUpMasterRecord CatLevel(int level) =>
        new() { Type = CatGrowthType, Level = level, Exp = Levels.Cat.StepTo(level + 1) };

    static CollectionMasterRecord Item(ItemKind item) =>
        new() { MasterId = item.Id, Name = item.Name, FlavorText = item.Description };

    static DailyMissionMasterRecord DailyMission(Mission mission)
    {
        return new()
        {
            Id = mission.Id,
            MasterId = mission.Id,
            MissionName = mission.Name,
            StatsType = (int)mission.Stat,
            BronzeRecord = Class(0),
            SilverRecord = Class(1),
            GoldRecord = Class(2),
        };

        // The index picks both the border and the pay, so a mission needs three borders in the
        // order of MissionClass.All. For walking, index 1 gives 500 metres and 100 gold.
        DailyMissionItemMasterRecord Class(int index) =>
            new() { Border = mission.Borders[index], BonusType = GoldBonus, BonusValue = MissionClass.All[index].MissionGold };
    }

    static DailyMissionAchievementMasterRecord Chest(MissionClass chest) => new()
    {
        Id = chest.Id,
        MasterID = chest.Id,
        ClassName = chest.Name,
        Border = MissionClass.MissionsPerChest,
        BonusType = GoldBonus,
        BonusValue = chest.ChestGold,
    };

    /// <summary>
    /// Class ids start at 1 because ClassAt returns 0 for a medal not yet earned, and Title expects
    /// the same numbering.
    /// </summary>
    static MedalMasterRecord MedalRow(Medal medal) => new()
    {
        MasterId = medal.Id,
        Name = medal.Name,
        StatsType = (int)medal.Stat,
        FlavorText = medal.Description,
        MedalClassRecords =
        [
            .. medal.Borders.Select((border, index) => new MedalClassRecord
            {
                ClassId = index + 1,
                Border = border,
                GetMessage = $"{medal.Title(index + 1)}を\n獲得しました！",
            }),
        ],
    };

    static AchievementMasterRecord AchievementRow(Achievement achievement) => new()
    {
        MasterId = achievement.Id,
        Name = achievement.Name,
        FlavorText = achievement.Description,
        Category = achievement.Category,
        Rank = achievement.Rank,
        Border = achievement.Border,
    };

    /// <summary>
    /// The festival has no end that a player would meet; its one id serves as both master and event
    /// id.
    /// </summary>
    static EventMasterRecord Festival() => new()
    {
        Id = "festival",
        MasterId = FestivalId,
        EventId = FestivalId,
        Title = "ねこまつり",
        Description = "おまつりのネコスポットをめぐって、鈴を鳴らそう。",
        DisplayStartTime = Always,
        EventStartTime = Always,
        EventEndTime = Never,
        DisplayEndTime = Never,
    };

    static ShopMasterRecord Product(Boost boost) => new()
    {
        MasterId = boost.Id,
        Name = boost.Name,
        Order = boost.Id,
        FlavorText = boost.Description,
        StartDateTime = Always,
        EndDateTime = Never,
        ItemType = BoostProduct,
        ItemId = boost.Id,
        ItemNum = 1,
    };

    static ShopUnitMasterRecord Unit(CatKind cat) => new() { MasterId = cat.Id, Name = cat.Name, UnitId = cat.Id };

    /// <summary>
    /// The limit travels in seconds, so a boost of 30 minutes is sent as 1800. The percentage goes
    /// out unscaled, 150 for one and a half times.
    /// </summary>
    static ShopBuffMasterRecord Buff(Boost boost) => new()
    {
        MasterId = boost.Id,
        Name = boost.Name,
        BuffType = ExperienceBoost,
        BuffValue = boost.Percent,
        BuffLimit = (int)TimeSpan.FromMinutes(boost.Minutes).TotalSeconds,
    };
}
