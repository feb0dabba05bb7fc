/*
 * Holds a player's state as MessagePack data, which the responses to ApiGameInit and
 * ApiAuthinfoUpdate carry. Each field is found by its integer key, so a key can't be renumbered
 * without breaking the other end; 18 to 20 are marked as unused, with their types, and the fields
 * go on at 21.
 */
using MessagePack;

namespace Quillon.Network;

/// <summary>The server's record of one player.</summary>
[MessagePackObject]
[UnusedKey(18, typeof(int)), UnusedKey(19, typeof(DateTime)), UnusedKey(20, typeof(int))]
public sealed class Player
{
    [Key(0)] public long Id;
    [Key(1)] public string? Name;
    [Key(2)] public string? DispId;
    [Key(3)] public DateTime LastLoginDateTime;
    [Key(4)] public int Level;
    [Key(5)] public int Exp;
    [Key(6)] public string? LeaderUnitId;
    [Key(7)] public int Gold;
    [Key(8)] public int GemFree;
    [Key(9)] public int GemPaid;
    /// <summary>
    /// Both the array and its single entries may be null here, so a reader has to check each.
    /// </summary>
    [Key(10)] public PlayerPortalFocus?[]? PortalFocuses;
    [Key(11)] public PlayerUnit?[]? Units;
    [Key(12)] public bool IsAuthed;
    [Key(13)] public PlayerTreasureChest?[]? NormalTreasureChests;
    [Key(14)] public PlayerTreasureChest? MagicTreasureChest;
    [Key(15)] public PlayerTreasureChest? LegendTreasureChest;
    [Key(16)] public PlayerItem?[]? Items;
    [Key(17)] public long Distance;
    [Key(21)] public int ItemBoxMaxNum;
    [Key(22)] public int PortalRequestTicketNum;
    [Key(23)] public int Stamina;
    /// <summary>
    /// Text, although the other times here are DateTime values.
    /// </summary>
    [Key(24)] public string? StaminaMaxTime;
    [Key(25)] public int MaxStamina;
    [Key(26)] public CatResponse?[]? CatList;
    [Key(27)] public CollectionItem?[]? CollectionList;
    [Key(28)] public AchievementResponse?[]? AchievementList;
    [Key(29)] public CatDataResponse?[]? CatDataList;
}

/// <summary>The time, in UTC, from which a spot's bell can be rung again.</summary>
[MessagePackObject]
public sealed class PlayerPortalFocus
{
    [Key(0)] public long PortalId;
    [Key(1)] public DateTime FocusDateTime;
}
