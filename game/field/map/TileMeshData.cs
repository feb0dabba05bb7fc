using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>One map tile: computes its meshes on a worker, and keeps them, so that its nodes can be built again in a new scene.</summary>
public sealed class TileMeshData(GeoTileCoord key) : IDisposable
{
    TilePart[] parts = [];
    Job? worker;
    bool isDisposed;

    public GeoTileCoord key { get; } = key;

    /// <summary>The north-west corner, from which every vertex is measured.</summary>
    public Coordinate pivot { get; } = key.ToCoord();

    /// <summary>True once the meshes are computed.</summary>
    public bool isEnabled { get; private set; }

    /// <summary>The content could not be had. The tile is not asked for again while it is held.</summary>
    public bool HasFailed { get; set; }

    public bool isVisible
    {
        get;
        set
        {
            field = value;
            tileRoot?.Active = value;
        }
    } = true;

    /// <summary>Null until the nodes are built, and again once they have gone with their scene.</summary>
    public Node? tileRoot { get => field is { IsDestroyed: false } ? field : null; private set; }

    public GeoCoord[]? verticesOnRoadEdge { get; private set; }

    /// <summary>Starts the tile's one worker. Content that comes for a tile already dropped is ignored.</summary>
    public void GenerateMeshSourceFrom(Node owner, AreaTileData tileData)
    {
        if (worker != null || isDisposed)
            return;

        worker = owner.World.Workers
            .Run(owner, () =>
            {
                var sources = new TileSources(tileData, pivot);
                return (TilePart.AllOf(sources), sources.verticesOnRoadEdge);
            })
            .Then(
                computed =>
                {
                    (parts, verticesOnRoadEdge) = computed;
                    TurnIsEnabledOn();
                },
                fault =>
                {
                    // An empty tile is better than a loading screen that never ends.
                    TurnIsEnabledOn();
                    owner.World.Report(fault);
                });
    }

    public void TurnIsEnabledOn() => isEnabled = true;

    public void GenerateMeshObject(Node root, Coordinate center, MapTemplates templates)
    {
        tileRoot = root.Add(new Node { Name = key.ToString(), Active = isVisible });
        PlaceAround(center);
        foreach (var part in parts)
            tileRoot.Add(templates.Instantiate(part));
    }

    /// <summary>Moves the nodes, if there are any, so that <paramref name="center"/> lies at the origin.</summary>
    public void PlaceAround(Coordinate center) => tileRoot?.LocalPosition = Coordinate.GetDistance(pivot, center);

    public void Dispose()
    {
        isDisposed = true;
        worker?.Dispose();
        tileRoot?.Destroy();
    }
}
