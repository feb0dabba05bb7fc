using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>A mesh as plain arrays, in metres from the north-west corner of its tile.</summary>
public readonly record struct MeshSource(Vector3[] vertices, int[] indices, Vector2[] uvs)
{
    /// <summary>Small enough that most of a tile is skipped when it is out of view, large enough to keep draw calls few.</summary>
    const float CullingCell = 64;

    public Mesh GenerateMesh(Color[]? colors = null) => new(vertices, indices, uvs, colors, CullingCell);
}
