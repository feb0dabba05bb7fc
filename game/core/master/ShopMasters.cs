/*
 * Gives the shop's catalogue, cat units and boosts their lookups by MasterId. The three tables
 * form the Shop group in MasterTables, which is filled apart from the start-up tables, so a getter
 * used before that finds no record and fails.
 */
using Quillon.Network;

namespace Quillon.MasterData;

/// <summary>The shop's catalogue.</summary>
public sealed class ShopMaster(MasterDataFolder folder) : MasterData<ShopMasterRecord>(folder)
{
    public string GetName(int masterId) => records[masterId].Name ?? "";
    public int GetOrder(int masterId) => records[masterId].Order;
    public string GetFlavorText(int masterId) => records[masterId].FlavorText ?? "";
    /// <summary>
    /// Returned as the server's text, with an empty string for a missing time. Nothing here parses
    /// it or checks whether the item is on sale, so that is left to the caller.
    /// </summary>
    public string GetStartDateTime(int masterId) => records[masterId].StartDateTime ?? "";
    public string GetEndDateTime(int masterId) => records[masterId].EndDateTime ?? "";
    public int GetItemType(int masterId) => records[masterId].ItemType;
    public int GetItemId(int masterId) => records[masterId].ItemId;
    public int GetItemNum(int masterId) => records[masterId].ItemNum;

    protected override int SelectKey(ShopMasterRecord record) => record.MasterId;
}

/// <summary>The cat units on offer.</summary>
public sealed class ShopUnitMaster(MasterDataFolder folder) : MasterData<ShopUnitMasterRecord>(folder)
{
    public string GetName(int masterId) => records[masterId].Name ?? "";
    /// <summary>
    /// Takes the MasterId of the offer and returns the UnitId stored in it; the two are separate
    /// numbers.
    /// </summary>
    public int GetUnitId(int masterId) => records[masterId].UnitId;

    protected override int SelectKey(ShopUnitMasterRecord record) => record.MasterId;
}

/// <summary>The timed boosts on offer.</summary>
public sealed class ShopBuffMaster(MasterDataFolder folder) : MasterData<ShopBuffMasterRecord>(folder)
{
    public string GetName(int masterId) => records[masterId].Name ?? "";
    public int GetBuffType(int masterId) => records[masterId].BuffType;
    public int GetBuffValue(int masterId) => records[masterId].BuffValue;
    public int GetBuffLimit(int masterId) => records[masterId].BuffLimit;

    /// <summary>
    /// The key has to be unique to the offer, so BuffType would not serve if two boosts shared a
    /// type.
    /// </summary>
    protected override int SelectKey(ShopBuffMasterRecord record) => record.MasterId;
}
