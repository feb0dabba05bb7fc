namespace Solvane.Engine;

/// <summary>The frame's time, in seconds since the world began. It stands still within a frame.</summary>
public sealed class Clock
{
    /// <summary>Thirtieths of a second do not add up exactly; without this, a wait of one second would take 31 frames.</summary>
    internal const double Tolerance = 1e-4;

    static readonly TimeSpan LongestGameStep = TimeSpan.FromSeconds(1 / 3.0);

    readonly SteppedTime game;
    readonly SteppedTime real;
    readonly SteppedFrames frames;

    internal Clock(Action<Exception> report)
    {
        game = new SteppedTime(report);
        real = new SteppedTime(report);
        frames = new SteppedFrames(this, report);
    }

    public long Frame { get; private set; }

    /// <summary>Game time: a stalled frame counts as at most a third of a second.</summary>
    public double Time => game.Elapsed.TotalSeconds;

    public double RealTime => real.Elapsed.TotalSeconds;

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    /// <summary>For stream operators on game time. Its timers fire on the main thread; it is no calendar.</summary>
    public TimeProvider Game => game;

    /// <summary>For stream operators on real time. Its timers fire on the main thread; it is no calendar.</summary>
    public TimeProvider Real => real;

    /// <summary>For stream operators that count frames.</summary>
    public FrameProvider Frames => frames;

    internal void Advance(TimeSpan elapsed)
    {
        var gameStep = elapsed < LongestGameStep ? elapsed : LongestGameStep;
        Frame++;
        real.Elapsed += elapsed;
        game.Elapsed += gameStep;
        RealDeltaTime = (float)elapsed.TotalSeconds;
        DeltaTime = (float)gameStep.TotalSeconds;
    }

    internal void RunStreams()
    {
        frames.Run();
        game.FireDueTimers();
        real.FireDueTimers();
    }
}
