namespace Solvane.Engine.Rendering;

/// <summary>Triangles as plain arrays, which it takes over. It can be made on any thread, and never changes afterwards.</summary>
public sealed class Mesh
{
    /// <param name="indices">Three to a triangle, clockwise as seen from its front.</param>
    /// <param name="uvs">One for each vertex; (0, 0) is the bottom left of a texture.</param>
    /// <param name="colors">One for each vertex, multiplied with the material's tint.</param>
    /// <param name="cullingCell">
    /// For a mesh that spreads far, such as a map tile: its triangles are regrouped by squares of this size on the ground,
    /// and only the squares in view are drawn.
    /// </param>
    public Mesh(Vector3[] vertices, int[] indices, Vector2[]? uvs = null, Color[]? colors = null, float? cullingCell = null)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, vertices.Length - 1)
            || (vertices.Length == 0 && indices.Length > 0))
            throw new ArgumentException("Indices must come in threes and point at vertices.", nameof(indices));
        if ((uvs?.Length ?? vertices.Length) != vertices.Length || (colors?.Length ?? vertices.Length) != vertices.Length)
            throw new ArgumentException("There must be one texture coordinate and one colour for each vertex, or none.");

        Vertices = vertices;
        Uvs = uvs ?? [];
        Colors = colors ?? [];
        Bounds = Bounds.Around(vertices, indices);
        IsOpaque = Array.TrueForAll(Colors, color => color.A >= 1);
        (Indices, Chunks) = cullingCell is { } cell
            ? MeshChunk.Split(vertices, indices, cell)
            : (indices, [new MeshChunk(0, indices.Length, Bounds)]);
    }

    public Vector3[] Vertices { get; private set; }
    public int[] Indices { get; private set; }
    public Vector2[] Uvs { get; private set; }
    public Color[] Colors { get; private set; }
    public Bounds Bounds { get; }

    /// <summary>False gives the arrays up once the GPU has them. Such a mesh can belong to one node only.</summary>
    public bool StaysReadable { get; init; } = true;

    internal MeshChunk[] Chunks { get; }
    internal bool IsOpaque { get; }

    internal void OnUploaded()
    {
        if (!StaysReadable)
            (Vertices, Indices, Uvs, Colors) = ([], [], [], []);
    }
}
