namespace Solvane.Engine.Rendering;

/// <summary>One speck of an effect, in the space of its emitter's parent.</summary>
record struct Particle(Vector3 Position, Vector3 Velocity, Color Color, float Size, float Spin, float Lifetime)
{
    public float Age { get; set; }
}
