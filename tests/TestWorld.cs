using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Logging.Abstractions;

namespace Quillon.Tests;

/// <summary>A bare world on a virtual clock, for testing a few nodes without the game. A fault in it fails the test.</summary>
sealed class TestWorld : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond);

    readonly Queue<Exception> faults = new();

    public TestWorld(params SceneDefinition[] scenes) : this(assets: null, scenes) { }

    public TestWorld(Assets? assets, params SceneDefinition[] scenes)
    {
        World = new World(scenes, NullLogger<World>.Instance, assets);
        World.Faulted += faults.Enqueue;
    }

    public World World { get; }

    public T Add<T>(T node) where T : Node => World.Keep(node);

    /// <summary>Each frame waits for the jobs under way, so their outcome always arrives in the next one.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Task.WhenAny(Task.WhenAll(World.Workers.Tasks)).Wait();
            World.Step(FrameTime);
            if (faults.TryDequeue(out var fault))
                ExceptionDispatchInfo.Throw(fault);
        }
    }

    public void Seconds(double seconds) => Step((int)Math.Round(seconds * Screen.FramesPerSecond));

    public void Until(Func<bool> condition, double withinSeconds = 60)
    {
        for (var end = World.Clock.RealTime + withinSeconds; !condition(); Step())
            Assert.True(World.Clock.RealTime < end, $"Still waiting after {withinSeconds} s.");
    }

    public void Dispose() => World.Dispose();
}
