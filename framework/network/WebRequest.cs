namespace Solvane.Network;

/// <summary>
/// One HTTP exchange, run and read on a worker. Exactly one of its two callbacks runs, on the main thread, unless it is
/// disposed or its host destroyed first. Its time-out is on the engine's real-time clock and covers the whole transfer.
/// </summary>
public sealed class WebRequest<T> : IDisposable
{
    readonly Node host;
    readonly Job<T> job;
    readonly ITimer timer;

    public WebRequest(
        Node host, float timeout, Func<CancellationToken, Task<T>> exchange, Action<T> onNext, Action<Exception> onError)
    {
        this.host = host;
        job = host.World.Workers.RunAsync(host, exchange).Then(reply => End(onNext, reply), failure => End(onError, failure));
        timer = host.World.Clock.Real.CreateTimer(
            _ => End(onError, new TimeoutException("The operation has timed out.")),
            state: null,
            TimeSpan.FromSeconds(timeout),
            Timeout.InfiniteTimeSpan);
        host.Own(this);
    }

    public void Dispose()
    {
        timer.Dispose();
        job.Dispose();
        host.Release(this);
    }

    void End<TOutcome>(Action<TOutcome> callback, TOutcome outcome)
    {
        Dispose();
        callback(outcome);
    }
}
