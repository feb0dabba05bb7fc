/*
 * Turns a server drop into an item for display, and times the magic circles on the map.
 */
using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon;

public enum ItemType
{
    /// <summary>
    /// Numbering is part of the drop format: ItemParameters casts drop.Type straight to this enum,
    /// so 5 must stay Rune. Inserting a member in the middle would shift the ones after it.
    /// </summary>
    Exp = 1,
    Gold,
    GemFree,
    Weapon,
    Rune,
    SummonScroll,
    Consumable,
    BitCrystal,
    BitSphere,
    ArcanaStone,
    GemPaid,
    TreasureChest,
    PortalTicket,
}

/// <summary>An item, for display.</summary>
public sealed class ItemParameters()
{
    public ItemParameters(PlayerDrop drop) : this()
    {
        itemType = (ItemType)drop.Type;
        masterID = drop.MasterId;
        num = drop.Num;
        // A rune alone takes its picture's name from the drop's id.
        imageName = itemType == ItemType.Rune ? drop.Id : null;
    }

    public ItemType itemType { get; set; }
    public int masterID { get; set; }
    public int num { get; set; }
    public string? imageName { get; set; }
    public string? itemName { get; set; }
}

/// <summary>A magic circle that stands on the map for a limited time.</summary>
public sealed class MagicCircleParameters
{
    public string? id { get; set; }
    public int[] slots { get; } = new int[7];
    public DateTime limitTime { get; set; }
    public Coordinate coordinate { get; set; }
    public bool isNew { get; set; }

    /// <summary>
    /// At limitTime itself the circle is already inactive.
    /// </summary>
    public bool isActive(TimeProvider calendar) => calendar.GetUtcNow().UtcDateTime < limitTime;
}
