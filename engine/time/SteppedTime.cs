/*
 * Serves as a TimeProvider whose time is just Elapsed, which the clock moves on once a frame.
 * Timers never fire by themselves: FireDueTimers goes through them in order of creation, and
 * reports what a callback throws so that the rest still run.
 */
namespace Solvane.Engine;

/// <summary>Time that moves only with the frames. Its timers belong to the main thread.</summary>
sealed class SteppedTime(Action<Exception> report) : TimeProvider
{
    readonly List<Timer> timers = [];

    public TimeSpan Elapsed { get; set; }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Elapsed.Ticks;

    public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Elapsed;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    public void FireDueTimers()
    {
        // The count is taken beforehand, so a timer created by a callback waits for the next pass.
        // Disposing only marks a timer, and removal comes after the loop, so indexes hold
        // throughout.
        for (int i = 0, count = timers.Count; i < count; i++)
        {
            try
            {
                timers[i].FireIfDue();
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
        timers.RemoveAll(static timer => timer.IsDisposed);
    }

    sealed class Timer(SteppedTime time, TimerCallback callback, object? state) : ITimer
    {
        TimeSpan? due;
        TimeSpan period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? null : time.Elapsed + dueTime;
            this.period = period;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || due is not { } at || (at - time.Elapsed).TotalSeconds > Clock.Tolerance)
                return;

            // Beats missed during a stall are dropped, not fired in a burst.
            due = period <= TimeSpan.Zero ? null : (at + period > time.Elapsed ? at : time.Elapsed) + period;
            // The next due time is already set, so a callback may change or dispose its own timer
            // and have that stand. With a period of 1 and a beat due at 5, firing at 5.01 leaves
            // 6, but firing at 7.3 leaves 8.3.
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
