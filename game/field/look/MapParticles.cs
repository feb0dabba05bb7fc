using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>What drifts over the map: pollen over parks, petals over shrines and a rare glint by the roadside.</summary>
static class MapParticles
{
    static readonly ParticleStyle Pollen = new()
    {
        Colors = [Color.Hex(0xFFFBD6), Color.Hex(0xF2FFB8)],
        Lifetime = new(4, 7),
        Size = new(0.5f, 0.9f),
        Speed = new(0.6f, 1.4f),
        Spread = 50,
        FadeIn = 0.3f,
        Limit = 60,
    };

    static readonly ParticleStyle Petals = Pollen with
    {
        Shape = ParticleShape.Confetti,
        Colors = [Color.Hex(0xFFD3DE), Color.Hex(0xF9A9BF)],
        Spin = new(40, 120),
    };

    static readonly ParticleStyle Glints = Pollen with { Shape = ParticleShape.Sparkle, Lifetime = 2, Size = new(1.2f, 1.8f) };

    /// <summary>They are kept off the map's own layer, and so out of its snapshots.</summary>
    public static ParticleEmitter? Over(MapLayer layer, Random dice) => layer switch
    {
        MapLayer.Park => new RetrieveAreaMesh(Pollen, dice) { Layer = FieldLayers.Default, emissionRate = 0.2f },
        MapLayer.Worship => new RetrieveAreaMesh(Petals, dice) { Layer = FieldLayers.Default, emissionRate = 0.3f },
        MapLayer.RoadEdge => new RetrieveRoadEdgeMesh(Glints, dice) { Layer = FieldLayers.Default, Rate = 6 },
        _ => null,
    };
}

/// <summary>An emitter that takes the mesh of its parent for its shape.</summary>
class RetrieveRoadEdgeMesh(ParticleStyle style, Random dice) : ParticleEmitter(style, dice)
{
    protected override void Start() => Shape = (Parent as MeshNode)?.Mesh;
}

/// <summary>An emitter over the mesh of its parent, the busier the farther that spreads.</summary>
sealed class RetrieveAreaMesh(ParticleStyle style, Random dice) : RetrieveRoadEdgeMesh(style, dice)
{
    const float SquareMetresPerParticle = 10000;

    public float emissionRate { get; init; } = 1;

    protected override void Start()
    {
        base.Start();
        Rate = (Shape?.Bounds.Size.LengthSquared() ?? 0) / SquareMetresPerParticle * emissionRate;
    }
}
