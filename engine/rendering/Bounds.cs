/*
 * Holds two opposite corners and derives the rest from them.
 */
namespace Solvane.Engine.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    internal static Bounds Around(Vector3[] vertices, ReadOnlySpan<int> indices)
    {
        // No indices give an empty box at the origin. Vertices that no index names do not count.
        if (indices.IsEmpty)
            return default;

        var (min, max) = (vertices[indices[0]], vertices[indices[0]]);
        // These variants prefer a number to NaN.
        foreach (var index in indices)
            (min, max) = (Vector3.MinNumber(min, vertices[index]), Vector3.MaxNumber(max, vertices[index]));
        return new(min, max);
    }
}
