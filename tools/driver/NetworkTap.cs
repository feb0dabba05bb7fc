using System.Collections.Concurrent;

namespace Quillon.Tools;

/// <summary>Stands between game and server: it notes every request, and does to some what a bad network would.</summary>
/// <param name="clock">The game's clock.</param>
public sealed class NetworkTap(TimeProvider clock)
{
    readonly Lock gate = new();
    readonly ConcurrentQueue<SentRequest> sent = new();
    readonly List<Rule> rules = [];
    readonly List<(DateTimeOffset Until, TaskCompletionSource Release)> held = [];

    // The start of the frame under way. A request made before the first frame counts from the game's start, not from the
    // beginning of time, which would let every hold go at once.
    DateTimeOffset now = clock.GetUtcNow();

    public IReadOnlyCollection<SentRequest> Sent => sent;

    /// <summary>Chooses the fault, if any, of a request that no rule claims. It is never asked from two threads at once.</summary>
    public Func<SentRequest, Fault?>? Weather { get; set; }

    DateTimeOffset Now
    {
        get
        {
            lock (gate)
                return now;
        }
    }

    internal int HeldCount
    {
        get
        {
            lock (gate)
                return held.Count(hold => !hold.Release.Task.IsCompleted);
        }
    }

    public int Count(string pathPart) => sent.Count(request => request.Path.Contains(pathPart));

    /// <summary>The fault meets the next requests whose path contains the text.</summary>
    public void Spoil(string pathPart, Fault fault, int times = 1)
    {
        lock (gate)
            rules.Add(new(pathPart, fault) { TimesLeft = times });
    }

    /// <summary>Makes the network sound from now on.</summary>
    public void Mend()
    {
        lock (gate)
        {
            rules.Clear();
            Weather = null;
        }
    }

    internal HttpMessageHandler CreateHandler() => new Handler(this);

    internal void ReleaseDue(DateTimeOffset time)
    {
        lock (gate)
        {
            now = time;
            held.FindAll(hold => hold.Until <= time).ForEach(hold => hold.Release.TrySetResult());
            held.RemoveAll(hold => hold.Release.Task.IsCompleted);
        }
    }

    /// <summary>Waits on the game's clock.</summary>
    internal async Task Hold(double seconds, CancellationToken cancellation)
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var whenCancelled = cancellation.Register(() => release.TrySetCanceled(cancellation));
        lock (gate)
            held.Add((now.AddSeconds(seconds), release));
        await release.Task;
    }

    Fault? FaultFor(SentRequest request)
    {
        lock (gate)
        {
            sent.Enqueue(request);
            if (rules.Find(rule => rule.TimesLeft > 0 && request.Path.Contains(rule.PathPart)) is not { } claim)
                return Weather?.Invoke(request);
            claim.TimesLeft--;
            return claim.Fault;
        }
    }

    sealed record Rule(string PathPart, Fault Fault)
    {
        public int TimesLeft { get; set; }
    }

    sealed class Handler(NetworkTap tap) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
        {
            var body = message.Content == null ? [] : await message.Content.ReadAsByteArrayAsync(cancellation);
            var request = new SentRequest(message.RequestUri!, body, message.Content?.Headers.ContentType?.MediaType) { SentAt = tap.Now };
            var exchange = new Exchange(request, () => base.SendAsync(message, cancellation), seconds => tap.Hold(seconds, cancellation));
            return await (tap.FaultFor(request)?.Invoke(exchange) ?? exchange.Send());
        }
    }
}
