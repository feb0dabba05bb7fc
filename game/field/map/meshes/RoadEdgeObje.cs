using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>The small diamond that marks a place by the roadside.</summary>
public sealed class RoadEdgeObje : LineData
{
    const double RadiusDegrees = 0.00005;
    const int CellsPerDegree = 2000;

    public RoadEdgeObje(GeoCoord point) =>
        coordinates = [.. Corners.Append(Corners[0]).Select(
            corner => new GeoCoord(point.lon + corner.X * RadiusDegrees, point.lat + corner.Y * RadiusDegrees))];

    /// <summary>From the middle, east and north, in the order that they are meshed.</summary>
    public static IReadOnlyList<Vector2> Corners { get; } = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>Keeps the first point in each cell of a grid some 56 m wide.</summary>
    public static GeoCoord[] ThinningPoints(IReadOnlyList<GeoCoord> points)
    {
        if (points is not [var first, ..])
            return [];

        var levelOfDetailsLon = (int)(Math.Cos(first.lat * Coordinate.Deg2Rad) * CellsPerDegree);
        return [.. points.DistinctBy(
            point => (long)(point.lat * CellsPerDegree) * CellsPerDegree + (long)(point.lon * levelOfDetailsLon))];
    }
}
