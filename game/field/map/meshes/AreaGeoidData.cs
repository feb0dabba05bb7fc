/*
 * Meshes the outlines of a tile that enclose ground, such as buildings and water. The base class
 * passes each one to Append, which skips types that are not areas, then adds walls and a top to
 * the shared vertex and index lists.
 */
using System.Runtime.InteropServices;
using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>Meshes outlines: four vertices for each wall where there is a height, then a flat top.</summary>
public sealed class AreaGeoidData(IEnumerable<GeoidData>? nodes) : AreaData<GeoidData>(nodes)
{
    public const int VerticesPerWall = 4;

    const int VertexLimit = 65000;

    readonly Triangulator triangulator = new();
    readonly HashSet<Vector2> seen = [];
    readonly List<Vector2> corners = [];

    protected override void Append(GeoidData node)
    {
        if (!node.IsArea)
            return;
        if (VertexCount + node.vertices.Length >= VertexLimit)
            CloseMesh();

        // A wall joins two neighbouring points, so n points give n - 1 walls, and the ring is
        // closed only when its last point repeats the first.
        for (var i = 1; node.height > 0 && i < node.vertices.Length; i++)
            AddWall(node.vertices[i - 1], node.vertices[i], node.height);
        AddTop(node.vertices, node.height);
    }

    void AddWall(Vector3 start, Vector3 end, float height)
    {
        var first = VertexCount;
        var (u, v) = (Vector3.Distance(start, end) * meshUVScale, height * meshUVScale);
        AddVertex(start, new(0, 0));
        AddVertex(end, new(u, 0));
        AddVertex(start with { Y = height }, new(0, v));
        AddVertex(end with { Y = height }, new(u, v));
        AddTriangle(first, first + 2, first + 1);
        AddTriangle(first + 3, first + 1, first + 2);
    }

    void AddTop(Vector3[] outline, float height)
    {
        seen.Clear();
        corners.Clear();
        foreach (var point in outline)
        {
            // Only the first of equal points is kept, so the closing point of a ring does not
            // reach the triangulator twice.
            if (new Vector2(point.X, point.Z) is var corner && seen.Add(corner))
                corners.Add(corner);
        }

        // VertexCount must be read before the corners are added: it is then the index that the
        // first of them will get.
        triangulator.Triangulate(CollectionsMarshal.AsSpan(corners), VertexCount, Indices);
        foreach (var corner in corners)
            AddVertex(new(corner.X, height, corner.Y), corner * meshUVScale);
    }
}
