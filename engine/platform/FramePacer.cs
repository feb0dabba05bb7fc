using System.Diagnostics;

namespace Solvane.Engine.Platform;

/// <summary>Says when frames are due, at the screen's rate. Frames that were missed are not made up for.</summary>
sealed class FramePacer
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond);

    // The window keeps real time itself: it is what the frames and the injected clocks are made from.
#pragma warning disable RS0030
    readonly Stopwatch watch = Stopwatch.StartNew();
#pragma warning restore RS0030
    TimeSpan due;
    TimeSpan previous;

    public int MillisecondsLeft => Math.Max(0, (int)(due - watch.Elapsed).TotalMilliseconds);

    /// <summary>Returns the time since the frame before.</summary>
    public TimeSpan BeginFrame()
    {
        var now = watch.Elapsed;
        var elapsed = now - previous;
        due = (now - due > FrameTime / 2 ? now : due) + FrameTime;
        previous = now;
        return elapsed;
    }
}
