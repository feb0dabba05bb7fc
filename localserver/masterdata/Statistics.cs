/*
 * Names what is counted for a player and describes each count to the game. The enum value is the
 * link: missions and medals send it as a number, and the game finds the matching row in the table
 * by that id.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The things counted for a player; the numbers are their ids in the statistics table.</summary>
enum Stat
{
    /// <summary>
    /// Numbers are written out because they travel as ids; renumbering a member would detach it
    /// from what the game already holds.
    /// </summary>
    BellsRung = 1,
    SpotsVisited = 2,
    DaysPlayed = 3,
    EventSpotsVisited = 4,
    SpotsProposed = 5,
    SpotsApproved = 6,
    SpotsReviewed = 7,
    CatsBefriended = 8,
    CatKinds = 9,
    ItemsPickedUp = 10,
    ItemKinds = 11,
    MissionsFinished = 12,

    /// <summary>The game shows the statistic of this id divided by a thousand.</summary>
    MetresWalked = 36,
}

/// <summary>The statistics table.</summary>
static class Statistics
{
    const int SpotGroup = 1;
    const int RecordGroup = 7;

    /// <summary>
    /// Each of these needs a row in the table below as well.
    /// </summary>
    public static readonly IReadOnlyList<Stat> Ranked = [Stat.MetresWalked, Stat.BellsRung, Stat.CatsBefriended];

    /// <summary>
    /// Every Stat has one row here, and a new member needs its own. Distance is counted in metres
    /// but labelled km, since the game divides it: 10,000 shows as 10.
    /// </summary>
    public static readonly IReadOnlyList<StatsMasterRecord> All =
    [
        Row(Stat.BellsRung, SpotGroup, "鈴を鳴らした回数", "回"),
        Row(Stat.SpotsVisited, SpotGroup, "訪れたネコスポット", "か所"),
        Row(Stat.EventSpotsVisited, SpotGroup, "訪れたイベントスポット", "か所"),
        Row(Stat.SpotsProposed, SpotGroup, "申請したネコスポット", "件"),
        Row(Stat.SpotsApproved, SpotGroup, "承認されたネコスポット", "件"),
        Row(Stat.SpotsReviewed, SpotGroup, "評価したネコスポット", "件"),
        Row(Stat.MetresWalked, RecordGroup, "歩いた距離", "km"),
        Row(Stat.DaysPlayed, RecordGroup, "遊んだ日数", "日"),
        Row(Stat.CatsBefriended, RecordGroup, "ネコと仲良くなった回数", "回"),
        Row(Stat.CatKinds, RecordGroup, "仲間のネコ", "種類"),
        Row(Stat.ItemsPickedUp, RecordGroup, "拾ったアイテム", "個"),
        Row(Stat.ItemKinds, RecordGroup, "見つけたアイテム", "種類"),
        Row(Stat.MissionsFinished, RecordGroup, "達成したミッション", "回"),
    ];

    static StatsMasterRecord Row(Stat stat, int group, string name, string unit) =>
        new() { Id = (int)stat, Group = group, Name = name, FlavorText = name, ScaleUnit = unit, IsDisplay = true };
}
