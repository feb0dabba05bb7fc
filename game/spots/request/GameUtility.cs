using System.Globalization;

namespace Quillon.Spots;

/// <summary>How a proposed position is written out: degrees, minutes and seconds, with the hemisphere in words.</summary>
public static class GameUtility
{
    const string SexagesimalFormat = "{0}° {1}' {2}\"";

    /// <summary>The sign is left to the direction's name. Minutes and seconds are cut, never rounded.</summary>
    public static string ToSexagesimalScale(double degrees)
    {
        var d = Math.Abs(degrees);
        var whole = Math.Floor(d);
        var minutes = (d - whole) * 60;
        var seconds = (minutes - Math.Truncate(minutes)) * 60;
        return string.Format(CultureInfo.InvariantCulture, SexagesimalFormat, whole, Math.Truncate(minutes), Math.Truncate(seconds));
    }

    public static string GetLatitudeDirectionName(double latitude) => latitude < 0 ? "南緯" : "北緯";

    public static string GetLongitudeDirectionName(double longitude) => longitude < 0 ? "西経" : "東経";
}
