using System.Runtime.InteropServices;

namespace Solvane.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn or culled as one.</summary>
readonly record struct MeshChunk(int Start, int Count, Bounds Bounds)
{
    /// <summary>Regroups the triangles by the ground square of their centre, keeping their order within a square.</summary>
    public static (int[] Indices, MeshChunk[] Chunks) Split(Vector3[] vertices, int[] indices, float cellSize)
    {
        var cells = new Dictionary<(int Row, int Column), List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var centre = (vertices[indices[i]] + vertices[indices[i + 1]] + vertices[indices[i + 2]]) / 3;
            var cell = ((int)MathF.Floor(centre.Z / cellSize), (int)MathF.Floor(centre.X / cellSize));
            (CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= []).AddRange(indices.AsSpan(i, 3));
        }

        var regrouped = new int[indices.Length];
        var chunks = new List<MeshChunk>(cells.Count);
        var start = 0;
        foreach (var (_, members) in cells.OrderBy(cell => cell.Key))
        {
            members.CopyTo(regrouped, start);
            chunks.Add(new(start, members.Count, Bounds.Around(vertices, CollectionsMarshal.AsSpan(members))));
            start += members.Count;
        }
        return (regrouped, [.. chunks]);
    }
}
