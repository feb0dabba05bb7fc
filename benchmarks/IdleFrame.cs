/*
 * Finds how many bytes a frame allocates once a screen is at rest. Each widget screen gets a world
 * of its own, is stepped and drawn 90 times and yields a median; the largest median is the figure.
 * The renderer and the assets are shared by the screens.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.Platform;

namespace Quillon.Benchmarks;

/// <summary>The median allocation of a frame, update and drawing, on the worst screen of the widget sheet.</summary>
sealed class IdleFrame : Measurement
{
    const int Frames = 90;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond);

    public override string[] Figures => ["idle_frame_bytes"];

    public override double[] Measure(string? tiles)
    {
        using var renderer = new OffscreenRenderer();
        using var assets = new Assets(typeof(Icons).Assembly);
        return [WidgetSheet.Screens.Max(screen => MedianBytes(screen.Create(), renderer, assets))];
    }

    static double MedianBytes(Node screen, OffscreenRenderer renderer, Assets assets)
    {
        using var world = new World([], NullLogger<World>.Instance, assets);
        Exception? fault = null;
        // Only the first fault is kept, and it is thrown after sampling, so that a failing frame
        // never passes for a cheap one.
        world.Faulted += exception => fault ??= exception;
        world.Keep(screen);

        // A resting mouse is hit-tested in every frame.
        world.Input.PointerMove(Screen.Center);
        // Of 90 samples this takes the 45th smallest, so a few costly first frames do not count.
        var median = Enumerable.Range(0, Frames).Select(_ => Samples.AllocatedBytes(Frame)).Median();
        return fault == null ? median : throw new InvalidOperationException("A frame failed.", fault);

        void Frame()
        {
            world.Step(FrameTime);
            renderer.Draw(world);
        }
    }
}
