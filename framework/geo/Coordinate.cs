using System.Globalization;

namespace Solvane.GeoJson;

/// <summary>A position on the earth in degrees, and its conversion to metres on the ground plane (x east, z north).</summary>
public readonly record struct Coordinate(double longitude, double latitude)
{
    public const double Deg2Rad = 0.017453292519943295;

    /// <summary>Metres per degree of longitude at the equator.</summary>
    public const double lonFactor = 111319.71768607631;

    /// <summary>Metres per degree of latitude.</summary>
    public const double latFactor = 111263.28333333334;

    public static Vector3 ConvertCoordDiffToDistance(double longitudeDiff, double latitudeDiff, double baseLatitude) =>
        new((float)(MetresPerLongitude(baseLatitude) * longitudeDiff), 0, (float)(latitudeDiff * latFactor));

    /// <summary>The metres from <paramref name="b"/> to <paramref name="a"/>, measured at the latitude of a.</summary>
    public static Vector3 GetDistance(Coordinate a, Coordinate b) =>
        ConvertCoordDiffToDistance(a.longitude - b.longitude, a.latitude - b.latitude, a.latitude);

    public static Coordinate GetShifted(Coordinate pivot, Vector3 distance) =>
        new(pivot.longitude + distance.X / MetresPerLongitude(pivot.latitude), pivot.latitude + distance.Z / latFactor);

    public Vector3 GetDistanceFrom(Coordinate pivot) => GetDistance(this, pivot);

    public Coordinate GetShifted(Vector3 distance) => GetShifted(this, distance);

    // The generated equality would call two unknown (NaN) positions the same place.
    public bool Equals(Coordinate p) => longitude == p.longitude && latitude == p.latitude;

    public override int GetHashCode() => HashCode.Combine(longitude, latitude);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"[{longitude:0.00000}, {latitude:0.00000}]");

    static double MetresPerLongitude(double latitude) => Math.Cos(latitude * Deg2Rad) * lonFactor;
}
