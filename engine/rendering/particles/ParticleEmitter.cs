using System.Runtime.InteropServices;

namespace Solvane.Engine.Rendering;

/// <summary>
/// Sends out particles from where it stands, or from all over a mesh. They live in its parent's space, so moving the emitter
/// leaves a trail, and moving the parent takes them along.
/// </summary>
public class ParticleEmitter(ParticleStyle style, Random random) : Node
{
    readonly List<Particle> particles = [];
    MeshSurface? surface;
    float due;
    bool hasBurst;

    public ParticleStyle Style => style;

    /// <summary>Particles a second, while it is playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent out at once each time it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>A readable mesh to spread the particles over; null sends them all from one point.</summary>
    public Mesh? Shape
    {
        get;
        set => (field, surface) = (value, value is null ? null : new MeshSurface(value));
    }

    /// <summary>It plays from its first frame unless this is turned off.</summary>
    public bool IsPlaying { get; set; } = true;

    public int Count => particles.Count;

    /// <summary>True while it has particles or is going to have some.</summary>
    public bool IsAlive => Count > 0 || (IsPlaying && (Rate > 0 || (Burst > 0 && !hasBurst)));

    internal ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>No more are born; those that live fade out as usual.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && Count < style.Limit && surface is not { IsEmpty: true }; i++)
        {
            var origin = Vector3.Transform(surface?.RandomPoint(random) ?? Vector3.Zero, LocalToParent);
            var velocity = Vector3.Transform(RandomDirection(), LocalRotation) * style.Speed.Draw(random);
            var spin = style.Spin.Draw(random) * (random.Next(2) * 2 - 1);
            var color = style.Colors[random.Next(style.Colors.Count)];
            particles.Add(new(origin, velocity, color, style.Size.Draw(random), spin, style.Lifetime.Draw(random)));
        }
    }

    protected internal override void Update()
    {
        var seconds = World.Clock.DeltaTime;
        var speedKept = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + style.Gravity * seconds) * speedKept;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;

        due += Rate * seconds + (hasBurst ? 0 : Burst);
        hasBurst = true;
        Emit((int)due);
        due %= 1;
    }

    protected override void OnActiveChanged() => Clear();

    Vector3 RandomDirection()
    {
        var height = float.Lerp(1, MathF.Cos(float.DegreesToRadians(style.Spread)), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var radius = MathF.Sqrt(Math.Max(0, 1 - height * height));
        return new(radius * cos, height, radius * sin);
    }
}
