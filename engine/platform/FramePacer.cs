using System.Diagnostics;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>Sleeps between frames so that they come at the screen's rate. Frames that were missed are not made up for.</summary>
sealed class FramePacer
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond);

    readonly Stopwatch watch = Stopwatch.StartNew();
    TimeSpan due;
    TimeSpan previous;

    /// <summary>Returns the time since the frame before.</summary>
    public TimeSpan AwaitFrame()
    {
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            due = watch.Elapsed;
        due += FrameTime;

        var elapsed = watch.Elapsed - previous;
        previous += elapsed;
        return elapsed;
    }
}
