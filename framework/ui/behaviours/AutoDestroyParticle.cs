using Solvane.Engine.Rendering;

namespace Solvane;

/// <summary>Holds a passing effect, and goes with it once the emitters that it started with have all run out.</summary>
public sealed class AutoDestroyParticle : Node
{
    ParticleEmitter[] particles = [];

    public static bool IsAnyParticleAlive(ParticleEmitter[] particles) => Array.Exists(particles, emitter => emitter.IsAlive);

    protected override void Start() => particles = [.. FindInChildren<ParticleEmitter>()];

    protected override void Update()
    {
        if (!IsAnyParticleAlive(particles))
            Destroy();
    }
}
