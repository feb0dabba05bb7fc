/*
 * Gives the cat and collection tables their typed lookups. Each class tells its MasterData base
 * through SelectKey which number a record is filed under, and most getters read records by that
 * number, so the table must be filled and hold the id before it is asked. MasterTables does the
 * filling, from a reply or from the device. Two tables have records without a key and count them
 * instead.
 */
using Quillon.Network;
using Solvane;

namespace Quillon.MasterData;

/// <summary>The kinds of cat.</summary>
public sealed class CatDataMaster(MasterDataFolder folder) : MasterData<CatDataMasterRecord>(folder)
{
    /// <summary>
    /// A missing text comes out as an empty string, but an unknown id is not softened: the records
    /// lookup itself fails.
    /// </summary>
    public string GetName(int masterId) => records[masterId].Name ?? "";
    public string GetNameEnglish(int masterId) => records[masterId].NameEnglish ?? "";
    public string GetFlavorText(int masterId) => records[masterId].FlavorText ?? "";
    public string GetFlavorTextEnglish(int masterId) => records[masterId].FlavorTextEnglish ?? "";
    public int GetPersonality(int masterId) => records[masterId].Personality;
    public int GetTexture(int masterId) => records[masterId].Texture;
    public int GetLevelUpType(int masterId) => records[masterId].LevelUpType;
    public int GetGrowType(int masterId) => records[masterId].GrowType;
    public int GetMergeExpType(int masterId) => records[masterId].MergeExpType;
    /// <summary>
    /// Null when the record carries no bonus, so callers have to test for it.
    /// </summary>
    public CatLevelMaxBonus? GetLevelMaxBonus(int masterId) => records[masterId].LevelMaxBonus;

    /// <summary>
    /// Spreads the entries into a new array at each call, so changing that array leaves the
    /// record's own list as it was.
    /// </summary>
    public CatRequireCollection[] GetRequireCollections(int masterId) => [.. records[masterId].RequireCollectionList.Present()];

    public int GetMaxCount() => dataCount;

    protected override int SelectKey(CatDataMasterRecord record) => record.MasterId;
}

/// <summary>The highest level of each level-up type.</summary>
public sealed class CatLevelMaxMaster(MasterDataFolder folder) : MasterData<CatLevelMaxMasterRecord>(folder)
{
    public int GetMaxLevel(int type) => records[type].MaxLevel;

    protected override int SelectKey(CatLevelMaxMasterRecord record) => record.Id;
}

/// <summary>The experience that cats need. Its records have no key of their own, so they are numbered as they come.</summary>
public sealed class CatLevelUpMaster(MasterDataFolder folder) : MasterData<CatLevelUpMasterRecord>(folder)
{
    /// <summary>
    /// Indexes the records by type and level together, because their running numbers say nothing
    /// about either. Null until the first lookup fills it.
    /// </summary>
    Dictionary<(int Type, int Level), int>? needs;
    int MasterID;

    /// <summary>
    /// Type 2 at level 5 gives the Exp of the record with Type 2 and Level 5. Two records with the
    /// same pair would make ToDictionary throw, and a pair without a record makes the lookup throw.
    /// </summary>
    public int GetNeedExpToLevelUp(int type, int currentLevel) =>
        (needs ??= list.ToDictionary(record => (record.Type, record.Level), record => record.Exp))[(type, currentLevel)];

    /// <summary>
    /// Increments before returning, so the first record counted gets 1 and not 0.
    /// </summary>
    protected override int SelectKey(CatLevelUpMasterRecord record) => ++MasterID;
}

/// <summary>The experience that merging gives, numbered as the records come.</summary>
public sealed class CatMergeExpTypeMaster(MasterDataFolder folder) : MasterData<CatMergeExpTypeMasterRecord>(folder)
{
    int MasterID;

    /// <summary>
    /// The type is matched against the running number: type 1 reads the record that was counted
    /// first, so the order of the rows carries meaning.
    /// </summary>
    public int GetExp(int type) => records[type].Exp;

    protected override int SelectKey(CatMergeExpTypeMasterRecord record) => ++MasterID;
}

/// <summary>The battle values of the cats.</summary>
public sealed class CatMaster(MasterDataFolder folder) : MasterData<CatMasterRecord>(folder)
{
    public string GetName(int masterId) => records[masterId].Name ?? "";
    public string GetFlavorText(int masterId) => records[masterId].FlavorText ?? "";
    public int GetLifePoint(int masterId) => records[masterId].LifePoint;
    public int GetAttackPoint(int masterId) => records[masterId].AttackPoint;
    public int GetActionPoint(int masterId) => records[masterId].ActionPoint;
    /// <summary>
    /// An overload beside object.GetType(), which takes no argument; this one returns the Type
    /// number of a record.
    /// </summary>
    public int GetType(int masterId) => records[masterId].Type;
    public int GetRarity(int masterId) => records[masterId].Rarity;
    public int GetEvolutionID(int masterId) => records[masterId].EvolutionId;

    public int GetMaxCount() => dataCount;

    protected override int SelectKey(CatMasterRecord record) => record.MasterId;
}

/// <summary>The classes of rarity.</summary>
public sealed class CatRarityMaster(MasterDataFolder folder) : MasterData<CatRarityMasterRecord>(folder)
{
    public string GetRarityString(int rarityId) => records[rarityId].Rarity ?? "";
    public int GetMaxLevel(int rarityId) => records[rarityId].MaxLevel;
    public int GetSortID(int rarityId) => records[rarityId].SortId;

    protected override int SelectKey(CatRarityMasterRecord record) => record.MasterId;
}

/// <summary>What raising a cat by one level costs.</summary>
public sealed class CatStrengthMaster(MasterDataFolder folder) : MasterData<CatStrengthMasterRecord>(folder)
{
    /// <summary>
    /// A record holds the cost of reaching its level, so going from 4 to 5 reads record 5. From the
    /// highest level there is no next record to read and the lookup fails.
    /// </summary>
    public int NeedLevelUpCount(int currentLevel) => records[currentLevel + 1].CardNum;
    public int NeedLevelUpGold(int currentLevel) => records[currentLevel + 1].Gold;

    protected override int SelectKey(CatStrengthMasterRecord record) => record.MasterId;
}

/// <summary>The kinds of collection item.</summary>
public sealed class CollectionMaster(MasterDataFolder folder) : MasterData<CollectionMasterRecord>(folder)
{
    public string GetName(int masterId) => records[masterId].Name ?? "";
    public string GetFlavorText(int masterId) => records[masterId].FlavorText ?? "";
    public int GetCategory(int masterId) => records[masterId].Category;

    public int GetMaxCount() => dataCount;

    protected override int SelectKey(CollectionMasterRecord record) => record.MasterId;
}
