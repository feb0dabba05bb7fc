using System.Globalization;

namespace Quillon.Cats;

/// <summary>The progress label of a mission: "value / border" and the unit.</summary>
public static class MissionProgressText
{
    /// <summary>The server counts this mission in metres.</summary>
    public const string WalkingMission = "歩こう";

    const float MetresPerKilometre = 1000;

    /// <summary>From a border of a kilometre the walk is written in kilometres, the walked part floored to hundredths.</summary>
    public static string Write(string missionName, float value, float border, string? unit)
    {
        if (missionName != WalkingMission)
            return $"{Number(value)} / {Number(border)}{unit}";
        if (border < MetresPerKilometre)
            return $"{Number(value)} / {Number(border)}m";

        // In decimal, where 1,050 m is exactly 1.05 km and is not floored to 1.04.
        var walked = Math.Floor((decimal)value / (decimal)MetresPerKilometre * 100) / 100;
        return $"{walked.ToString("0.##", CultureInfo.InvariantCulture)} / {Number(border / MetresPerKilometre)}km";
    }

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
