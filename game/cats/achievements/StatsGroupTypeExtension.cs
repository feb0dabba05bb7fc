using System.Globalization;

namespace Quillon.Cats;

/// <summary>The groups that the statistics are listed in.</summary>
public enum StatsGroupType
{
    Portal = 1,
    Battle = 2,
    Unit = 3,
    Weapon = 4,
    Rune = 5,
    Quest = 6,
    Other = 7,
}

public static class StatsGroupTypeExtension
{
    /// <summary>Groups that belong to features this game does not have.</summary>
    public static bool IsListed(int group) => group is not ((int)StatsGroupType.Battle or (int)StatsGroupType.Unit or (int)StatsGroupType.Rune);

    /// <summary>A group without a name of its own is shown as a record, marked with what it is.</summary>
    public static string GetStatsGroupName(int group) => group switch
    {
        (int)StatsGroupType.Portal => TextParameterTable.statsPortal,
        (int)StatsGroupType.Other => TextParameterTable.statsOther,
        _ => $"{TextParameterTable.statsOther}({(Enum.IsDefined((StatsGroupType)group)
            ? ((StatsGroupType)group).ToString()
            : group.ToString(CultureInfo.InvariantCulture))})",
    };
}
