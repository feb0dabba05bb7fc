using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>The material of each layer of one map, and the nodes that show a tile's meshes in them.</summary>
public sealed class MapTemplates
{
    /// <summary>Below zero, so that whatever else stands on the field is drawn over the map.</summary>
    public const int LowestOrder = -100;

    readonly Material[] materials = Array.ConvertAll(Enum.GetValues<MapLayer>(), MaterialFor);

    // Decoration has dice of its own, so that it never changes what the game's chance brings.
    readonly Random dice = new(0);

    public MapTemplates() => Paint(SkySetting.Day);

    public bool HasParticles { get; init; }

    public Material this[MapLayer layer] => materials[(int)layer];

    public void Paint(SkySetting look)
    {
        this[MapLayer.Ground].Tint = look.groundColor;
        this[MapLayer.Park].Tint = look.grassColor;
        this[MapLayer.Worship].Tint = look.worshipColor;
        this[MapLayer.Water].Tint = look.waterColor;
        this[MapLayer.RoadLine].Tint = look.roadLineColor;
        this[MapLayer.Road].Tint = look.roadColor;
        this[MapLayer.Rail].Tint = look.railColor;
        this[MapLayer.RoadEdge].Tint = look.roadEdgeColor;
        this[MapLayer.Building].Tint = look.buildingColor;
        this[MapLayer.Building].Emission = look.buildingEmmisionColor;
    }

    public MeshNode Instantiate(TilePart part)
    {
        var node = new MeshNode(part.Mesh, this[part.Layer]) { Name = part.Layer.ToString() };
        if (HasParticles && MapParticles.Over(part.Layer, dice) is { } emitter)
            node.Add(emitter);
        return node;
    }

    static Material MaterialFor(MapLayer layer) => new()
    {
        Order = LowestOrder + (int)layer,
        DepthTest = layer == MapLayer.Building,

        // Outlines come in either winding, and a sharp corner folds a ribbon over.
        TwoSided = true,
        Shader = layer switch
        {
            MapLayer.Ground => MapShaders.Meadow,
            MapLayer.Park => MapShaders.Lawn,
            MapLayer.Worship => MapShaders.Paving,
            MapLayer.Water => MapShaders.Ripples,
            MapLayer.Rail => MapShaders.Track,
            MapLayer.RoadEdge => LampLight.Shader,
            MapLayer.Building => BuildingPaint.Shader,
            _ => null,
        },
    };
}
