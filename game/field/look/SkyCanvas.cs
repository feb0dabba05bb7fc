using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>
/// Paints flat shapes on the inside of a cylinder of radius 1, later ones over earlier ones. A point's x is its bearing in
/// radians, clockwise from north, and its y the height above the horizon.
/// </summary>
sealed class SkyCanvas
{
    readonly List<Vector3> vertices = [];
    readonly List<Color> colors = [];
    readonly List<int> indices = [];

    /// <summary>Fills what lies between a level base and an outline above it, from left to right.</summary>
    public void Silhouette(IEnumerable<Vector2> outline, float baseHeight, Func<float, Color> colorAtHeight)
    {
        var first = vertices.Count;
        foreach (var point in outline)
        {
            var foot = Add(point with { Y = baseHeight }, colorAtHeight(baseHeight));
            Add(point, colorAtHeight(point.Y));
            if (foot > first)
                indices.AddRange(foot - 2, foot - 1, foot, foot - 1, foot + 1, foot);
        }
    }

    /// <summary>Fills an outline, all of which can be seen from its centre.</summary>
    public void Fan(Vector2 centre, Color middle, IEnumerable<Vector2> offsets, Color rim)
    {
        var hub = Add(centre, middle);
        foreach (var offset in offsets)
            Add(centre + offset, rim);
        for (var i = hub + 1; i < vertices.Count; i++)
            indices.AddRange(hub, i, i + 1 < vertices.Count ? i + 1 : hub + 1);
    }

    public void Disc(Vector2 centre, float radius, Color middle, Color rim, int corners = 32) => Fan(
        centre, middle,
        Enumerable.Range(0, corners).Select(i => Vector2.Transform(new(radius, 0), Matrix3x2.CreateRotation(i * MathF.Tau / corners))),
        rim);

    public Mesh ToMesh() => new([.. vertices], [.. indices], colors: [.. colors]);

    int Add(Vector2 point, Color color)
    {
        vertices.Add(new(MathF.Sin(point.X), point.Y, MathF.Cos(point.X)));
        colors.Add(color);
        return vertices.Count - 1;
    }
}
