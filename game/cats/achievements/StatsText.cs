using System.Globalization;

namespace Quillon.Cats;

/// <summary>How the value of a statistic is written.</summary>
public static class StatsText
{
    /// <summary>Its values are metres, shown as kilometres.</summary>
    public const int Distance = 36;

    /// <summary>Digits in groups; the distance in kilometres with one decimal.</summary>
    public static string Value(int kind, long value) => kind == Distance
        ? (value / 1000.0).ToString("#,0.0", CultureInfo.InvariantCulture)
        : value.ToString("#,0", CultureInfo.InvariantCulture);

    public static string WithUnit(int kind, long value, string? unit) => Value(kind, value) + unit;

    /// <summary>A kind that stays in ink at zero, where nothing done yet is no failing.</summary>
    public static bool IsGreyedAtZero(int kind) => kind is not (1 or 3 or 34 or Distance);

    public static bool IsListed(int kind) => kind is not (34 or 35);
}
