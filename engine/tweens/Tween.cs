namespace Solvane.Engine;

/// <summary>
/// A change over game time. It plays by itself from the frame it is made, unless a <see cref="Sequence"/> takes it over,
/// and dies with its target. A routine can wait for it.
/// </summary>
public abstract class Tween : Wait
{
    public const int Endless = -1;

    float elapsed;
    int loop;
    bool isOver;

    private protected Tween(Node target)
    {
        Target = target;
        if (target.IsDestroyed)
        {
            isOver = true;
            return;
        }

        target.Tweens.Add(this);
        target.WhenAttached(() => target.World.Launch(this));
    }

    /// <summary>True once it has completed or was killed.</summary>
    public override bool IsOver => isOver;

    internal float DelaySeconds { get; set; }

    internal int LoopCount { get; set; } = 1;

    internal Action? Completed { get; set; }

    internal Sequence? Timeline { get; set; }

    internal bool RunsAlone => !isOver && Timeline == null;

    /// <summary>With delay and loops.</summary>
    internal float TotalSeconds => LoopCount == Endless ? float.PositiveInfinity : DelaySeconds + LoopSeconds * LoopCount;

    private protected Node Target { get; }

    private protected abstract float LoopSeconds { get; }

    /// <summary>Stops it where it is, without its completion.</summary>
    public virtual void Kill()
    {
        isOver = true;
        Target.Tweens.Remove(this);
    }

    internal void Advance(World world)
    {
        if (!RunsAlone)
            return;
        try
        {
            elapsed += world.Clock.DeltaTime;
            if (PlayTo(elapsed))
                Kill();
        }
        catch (Exception exception)
        {
            Kill();
            world.Report(exception);
        }
    }

    /// <summary>Plays forward to a time since its start; true when that is its end.</summary>
    internal bool PlayTo(float time)
    {
        if (isOver)
            return true;

        var isEnd = time + Clock.Tolerance >= TotalSeconds;
        var played = time - DelaySeconds;
        if (played < 0 && !isEnd)
            return false;

        var reachedLoop = isEnd ? LoopCount - 1 : LoopSeconds > 0 ? (int)(played / LoopSeconds) : 0;
        for (; loop < reachedLoop && !isOver; loop++)
        {
            Sample(LoopSeconds, loop);
            BeginNextLoop();
        }

        if (!isOver)
            Sample(isEnd ? LoopSeconds : played - loop * LoopSeconds, loop);
        if (isEnd && !isOver)
            Complete();
        return isEnd;
    }

    /// <summary>Makes it ready to be played again by a looping sequence.</summary>
    internal virtual void Rewind() => loop = 0;

    private protected abstract void Sample(float time, int loop);

    private protected virtual void BeginNextLoop() { }

    void Complete()
    {
        // The completion may ask whether the tween is over, or start the next one on the same property.
        if (Timeline == null)
            Kill();
        Completed?.Invoke();
    }
}

/// <summary>Settings that every tween takes, written as a chain after it is made.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        public T After(float seconds)
        {
            tween.DelaySeconds = seconds;
            return tween;
        }

        /// <summary>Plays it <paramref name="times"/> in all, each time from its start.</summary>
        public T Loop(int times = Tween.Endless)
        {
            tween.LoopCount = times;
            return tween;
        }

        /// <summary>Does not run when the tween is killed or loses its property to a newer one.</summary>
        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }
    }
}
