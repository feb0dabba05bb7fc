using System.Globalization;

namespace Quillon.Network;

/// <summary>The text form of the server's times. They are UTC, and no device's culture or zone has a say in them.</summary>
public static class ServerTime
{
    const DateTimeStyles AsUtc =
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal | DateTimeStyles.NoCurrentDateDefault;

    /// <summary>ISO 8601 with Z. A time of no stated kind counts as UTC.</summary>
    public static string Format(DateTime time) => (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time)
        .ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'", CultureInfo.InvariantCulture);

    /// <summary>Reads any common form; a text without a zone counts as UTC.</summary>
    public static bool TryParse(string? text, out DateTime utc) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, AsUtc, out utc);
}
