/*
 * Weights triangles by area through running totals, so that a random point picks a triangle by
 * binary search and then a place within it.
 */
namespace Solvane.Engine.Rendering;

/// <summary>Picks points evenly over a mesh, whatever the sizes of its triangles.</summary>
sealed class MeshSurface
{
    readonly Vector3[] vertices;
    readonly int[] indices;
    readonly float[] areaUpTo;

    public MeshSurface(Mesh mesh)
    {
        (vertices, indices) = (mesh.Vertices, mesh.Indices);
        areaUpTo = new float[indices.Length / 3];
        var area = 0f;
        for (var i = 0; i < areaUpTo.Length; i++)
        {
            var (_, first, second) = Triangle(i);
            areaUpTo[i] = area += Vector3.Cross(first, second).Length() / 2;
        }
    }

    /// <summary>
    /// Also true when the triangles have no area. Check it before RandomPoint, which reads the last
    /// total.
    /// </summary>
    public bool IsEmpty => areaUpTo is not [.., > 0];

    public Vector3 RandomPoint(Random random)
    {
        // Areas 1 and 3 give totals 1 and 4; a draw of 2.5 is not found, and its complement is
        // index 1.
        var found = Array.BinarySearch(areaUpTo, random.NextSingle() * areaUpTo[^1]);
        var (corner, first, second) = Triangle(found < 0 ? ~found : found);
        var (u, v) = (random.NextSingle(), random.NextSingle());
        // Points beyond the diagonal fold back: (0.8, 0.6) becomes (0.2, 0.4).
        return u + v <= 1 ? corner + first * u + second * v : corner + first * (1 - u) + second * (1 - v);
    }

    (Vector3 Corner, Vector3 FirstSide, Vector3 SecondSide) Triangle(int index)
    {
        var corner = vertices[indices[index * 3]];
        return (corner, vertices[indices[index * 3 + 1]] - corner, vertices[indices[index * 3 + 2]] - corner);
    }
}
