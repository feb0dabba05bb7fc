namespace Quillon.Field;

/// <summary>Turns all of a tile's features of one kind into meshes. It touches no node, so it can run on a worker.</summary>
public abstract class AreaData<T>(IEnumerable<T>? nodes)
{
    /// <summary>Texture units to the metre.</summary>
    protected const float meshUVScale = 0.1f;

    readonly List<Vector3> vertices = [];
    readonly List<Vector2> uvs = [];
    readonly List<MeshSource> closed = [];
    MeshSource[]? sources;

    protected List<int> Indices { get; } = [];

    protected int VertexCount => vertices.Count;

    public MeshSource[] CalcMeshData()
    {
        if (sources != null)
            return sources;

        foreach (var node in nodes ?? [])
        {
            Thread.Yield();
            Append(node);
        }
        CloseMesh();
        return sources = [.. closed];
    }

    protected abstract void Append(T node);

    protected void AddVertex(Vector3 position, Vector2 uv)
    {
        vertices.Add(position);
        uvs.Add(uv);
    }

    protected void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    protected void CloseMesh()
    {
        if (VertexCount > 0)
            closed.Add(new([.. vertices], [.. Indices], [.. uvs]));
        vertices.Clear();
        uvs.Clear();
        Indices.Clear();
    }
}
