using System.Collections.Immutable;

namespace Solvane;

/// <summary>Plane geometry, for 2-vectors and for 3-vectors on the ground plane.</summary>
public static class MathP
{
    const float SamePointDistanceSquared = 1e-10f;
    const float ParallelDeterminant = 8 * float.Epsilon;

    public static ImmutableArray<int> PowOf2 { get; } = [.. Enumerable.Range(0, 21).Select(power => 1 << power)];

    public static float Cross2D(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float CrossXY(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    public static float CrossXZ(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    /// <summary>Whether the polygon runs counter-clockwise. Its first vertex may or may not be repeated at the end.</summary>
    public static bool isCCW(ReadOnlySpan<Vector2> vertices) => TwiceSignedArea(vertices, Cross2D, Vector2.DistanceSquared) > 0;

    /// <summary>Whether the polygon runs counter-clockwise seen from above.</summary>
    public static bool isCCW(ReadOnlySpan<Vector3> vertices) => TwiceSignedArea(vertices, CrossXZ, Vector3.DistanceSquared) > 0;

    /// <summary>Whether segment ab crosses segment cd. Touching at an end or overlapping on a line does not count.</summary>
    public static bool isCrossing2D(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var (ab, cd, ac) = (b - a, d - c, c - a);
        var determinant = Cross2D(ab, cd);
        if (MathF.Abs(determinant) < ParallelDeterminant)
            return false;

        var alongAb = Cross2D(ac, cd) / determinant;
        var alongCd = Cross2D(ac, ab) / determinant;
        return alongAb is > 0 and < 1 && alongCd is > 0 and < 1;
    }

    public static bool isCrossingXZ(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        isCrossing2D(new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z), new(d.X, d.Z));

    static float TwiceSignedArea<T>(ReadOnlySpan<T> vertices, Func<T, T, float> cross, Func<T, T, float> distanceSquared)
    {
        if (vertices.IsEmpty)
            return 0;

        var sum = 0f;
        for (var i = 0; i < vertices.Length - 1; i++)
            sum += cross(vertices[i], vertices[i + 1]);

        var isClosed = distanceSquared(vertices[^1], vertices[0]) < SamePointDistanceSquared;
        return isClosed ? sum : sum + cross(vertices[^1], vertices[0]);
    }
}
