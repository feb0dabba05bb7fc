/*
 * Answers requests for a rewarded video by putting a VideoAdScreen into the world and passing its
 * events on under one zone id. Start must come first, as Show does nothing until then. A showing
 * reports started, finished and closed in that order, and further calls to Show are ignored until
 * its screen is destroyed.
 */
using Quillon.Field;
using Solvane;

namespace Quillon.Desktop;

/// <summary>The desktop's rewarded videos: a five-second film of the game's own, which the player may skip.</summary>
public sealed class LocalVideoAds(World world, AndroidBackKey backKey) : IVideoAdService, IDisposable
{
    public const string ZoneId = "field";

    readonly Subject<Unit> initialized = new();
    readonly Subject<string> started = new();
    readonly Subject<AdFinish> finished = new();
    readonly Subject<string> closed = new();
    VideoAdScreen? showing;
    bool isStarted;

    public Observable<Unit> Initialized => initialized;

    public Observable<string> AdStarted => started;

    public Observable<AdFinish> AdFinished => finished;

    public Observable<string> AdClosed => closed;

    public bool CanShow => isStarted && showing is null or { IsDestroyed: true };

    public void Start(string mediaId)
    {
        if (isStarted)
            return;
        // Set before the announcement, so a handler of Initialized can already call Show.
        isStarted = true;
        initialized.OnNext(Unit.Default);
    }

    public void Show()
    {
        if (!CanShow)
            return;
        showing = world.Keep(new VideoAdScreen(backKey));
        // The screen emits Started once, from its own Start, and a subject does not replay, so
        // these follow its creation directly.
        showing.Started.Subscribe(showing, () => started.OnNext(ZoneId));
        showing.Finished.Subscribe(showing, end => finished.OnNext(new(ZoneId, end.Seconds, end.Skipped, "")));
        showing.Closed.Subscribe(showing, () => closed.OnNext(ZoneId));
    }

    public void Dispose()
    {
        initialized.Dispose();
        started.Dispose();
        finished.Dispose();
        closed.Dispose();
    }
}
