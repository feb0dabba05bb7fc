/*
 * Names the game's numeric status codes and answers questions about them. The codes are plain int
 * constants, each with its number written out, so adding one in the middle moves no other. Names
 * is built from the class's own type and serves both HasValue and GetCodeName, while IsRetryable
 * and NeedToRestart go by the number alone and don't consult it.
 */
using Solvane.Network;

namespace Quillon.Network;

/// <summary>The game's own status codes, beside those of <see cref="ApiStatusCode"/>.</summary>
public static class QLApiStatusCode
{
    /// <summary>
    /// These values run from 512 to 554 without a gap. The compiler copies constants into the code
    /// that uses them, so after a change every assembly that refers to them must be built again.
    /// </summary>
    public const int PORTAL_HACK_WAIT = 512;
    public const int MAGIC_CIRCLE_MAX_OVER = 513;
    public const int PORTAL_DELETED = 514;
    public const int CHEAT_ARCANA_STONE = 515;
    public const int MAGIC_CIRCLE_NOT_FOUND = 516;
    public const int MAGIC_CIRCLE_LINK_NOT_REACH = 517;
    public const int MAGIC_CIRCLE_LINK_CROSS = 518;
    public const int BIT_SPHERE_NOT_FOUND = 519;
    public const int TREASURE_CHEST_NOT_FOUND = 520;
    public const int TREASURE_CHEST_DISTANCE_SHORTAGE = 521;
    public const int GEM_NOT_ENOUGH = 522;
    public const int TREASURE_CHEST_KEY_NOT_FOUND = 523;
    public const int SUMMON_SCROLL_NOT_FOUND = 524;
    public const int MONSTER_NOT_WEAPON_SET = 525;
    public const int UNIT_NOT_FOUND = 526;
    public const int WEAPON_NOT_FOUND = 527;
    public const int WEAPON_ALREADY_SET = 528;
    public const int WEAPON_BAD_EQUIP_CLASS = 529;
    public const int GOLD_NOT_ENOUGH = 530;
    public const int WEAPON_NOT_ALREADY_SET = 531;
    public const int RUNE_NOT_FOUND = 532;
    public const int RUNE_SELECT_SLOT_ATTACHED = 533;
    public const int RUNE_SLOT_DISAGREEMENT = 534;
    public const int RUNE_SELECT_SLOT_NOT_ATTACHED = 535;
    public const int RUNE_AND_WEAPON_BOX_MAX_OVER = 536;
    public const int LEADER_UNIT_HUNTER_ONLY = 537;
    /// <summary>
    /// The RESERVED numbers, 538 to 541, 544 and 545, are taken like the rest. The compiler accepts
    /// two constants with the same value, so a clash with a new code would go unnoticed at build
    /// time.
    /// </summary>
    public const int RESERVED_538 = 538;
    public const int RESERVED_539 = 539;
    public const int RESERVED_540 = 540;
    public const int RESERVED_541 = 541;
    public const int RUNE_SLOT_ATTACHED = 542;
    public const int RUNE_MAX_LEVEL = 543;
    public const int RESERVED_544 = 544;
    public const int RESERVED_545 = 545;
    public const int GOLD_MAX_OVER = 546;
    public const int GEM_MAX_OVER = 547;
    public const int UNIT_EQUIPBOX_MAX_OVER = 548;
    public const int UNIT_BOX_MAX_OVER = 549;
    public const int UNIT_BOX_MAX_NUM_EXTEND_OVER = 550;
    public const int UNIT_EQUIPBOX_MAX_NUM_EXTEND_OVER = 551;
    public const int ITEM_BOX_MAX_NUM_EXTEND_OVER = 552;
    public const int PORTAL_REQUEST_TICKET_NOT_ENOUGH = 553;
    public const int PORTAL_REQUEST_TICKET_MAX_OVER = 554;

    /// <summary>
    /// The numbering has holes from here on: 703, 704 and 711 have no constant.
    /// </summary>
    public const int NAMEENTRY_USED = 701;
    public const int NAMEENTRY_FORBIDDEN = 702;
    public const int DAILY_MISSION_MASTER_ID_NOT_FOUND = 705;
    public const int DAILY_MISSION_NOT_FINISH = 706;
    public const int DAILY_MISSION_ALREADY_FINISH = 707;
    public const int DAILY_MISSION_CLASS_ID_NOT_FOUND = 708;
    public const int DAILY_MISSION_CLASS_NOT_FINISH = 709;
    public const int DAILY_MISSION_CLASS_ALREADY_FINISH = 710;
    public const int LEVEL_UP_CAT_COUNT_NOT_ENOUGH = 712;
    public const int LEVEL_UP_GOLD_NOT_ENOUGH = 713;

    public const int AZURE_ERROR = 901;
    public const int BLOCKCHAIN_MAINTENANCE = 902;

    static readonly StatusCodeNames Names = new(typeof(QLApiStatusCode));

    /// <summary>
    /// Answers false for every number, known or not, so no code leads to a retry through this
    /// method.
    /// </summary>
    public static bool IsRetryable(int code) => false;

    /// <summary>
    /// True for 533 and 536 only; an unknown number gives false rather than an exception.
    /// </summary>
    public static bool NeedToRestart(int code) => code is RUNE_SELECT_SLOT_ATTACHED or RUNE_AND_WEAPON_BOX_MAX_OVER;

    public static bool HasValue(int code) => Names.Contains(code);

    /// <summary>The constant's name. That of <see cref="RUNE_SLOT_DISAGREEMENT"/> ends in a blank.</summary>
    public static string GetCodeName(int code) => code == RUNE_SLOT_DISAGREEMENT ? Names[code] + " " : Names[code];
}
