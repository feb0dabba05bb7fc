/*
 * Checks how long an emitter and its particles live, and that particles born on a mesh spread over
 * its triangles by area, with a seeded Random to make the draws repeatable.
 */
using Solvane.Engine.Rendering;

namespace Quillon.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_stopped_emitter_lives_until_its_last_particle_has_gone()
    {
        var emitter = test.Add(new ParticleEmitter(new() { Lifetime = 2 }, new Random(1)) { Rate = 4, Burst = 10 });
        Assert.True(emitter.IsAlive);

        // By 1.1 s the burst of 10 and 4 more at 4 a second make 14. At 2.1 s the burst has
        // outlived its 2 s and 4 remain; by 3.1 s they have gone too.
        test.Seconds(1.1);
        Assert.Equal(14, emitter.Count);
        emitter.Stop();
        test.Seconds(1);
        Assert.Equal((4, true), (emitter.Count, emitter.IsAlive));
        test.Seconds(1);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void Particles_cover_a_mesh_by_area()
    {
        // The triangles have areas of 0.5 and 1.5, so three quarters of the points should have X
        // above 0: about 750 of the 1000 that Limit allows.
        Vector3[] smallThenThriceAsLarge = [new(0, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(3, 0, 0)];
        var emitter = new ParticleEmitter(new() { Limit = 1000 }, new Random(1))
        {
            Shape = new Mesh(smallThenThriceAsLarge, [0, 1, 2, 0, 1, 3]),
        };

        emitter.Emit(2000);

        var points = emitter.Particles.ToArray().Select(particle => particle.Position).ToArray();
        Assert.InRange(points.Count(point => point.X > 0), 700, 800);
        Assert.All(points, point => Assert.InRange(point.Z, 0, Math.Min(1 + point.X, 1 - point.X / 3) + 1e-5f));
    }
}
