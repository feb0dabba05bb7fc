namespace Solvane.Engine.Rendering;

public enum ParticleShape
{
    Dot,
    Sparkle,
    Confetti,
}

/// <summary>A value that each particle draws for itself, evenly between two ends.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>How particles look and move, in seconds, degrees and the units of the emitter's parent.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Shown in place of the shape, in its own colours.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Between Lifetime { get; init; } = 1;
    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of a life, as a share of the size at its start.</summary>
    public float EndSize { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>How far from the emitter's up axis a particle may set off: 0 is straight up, 180 any way at all.</summary>
    public float Spread { get; init; } = 180;

    public Vector3 Gravity { get; init; }

    /// <summary>How fast the air slows a particle down; at 1 it loses nearly two thirds of its speed in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second, either way round. Particles that do not spin stay upright.</summary>
    public Between Spin { get; init; }

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of a life spent fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>No more are born while this many live.</summary>
    public int Limit { get; init; } = 200;
}
