namespace Quillon.Field;

/// <summary>How a rewarded video ended: after how many seconds, and whether the player skipped it.</summary>
public readonly record struct AdFinish(string ZoneId, float PlayTime, bool Skipped, string RewardParameter);

/// <summary>
/// The platform's rewarded video service. Its callbacks come on the main thread, on a frame after the call that caused them:
/// a shown video is started, finished and then closed.
/// </summary>
public interface IVideoAdService
{
    Observable<Unit> Initialized { get; }

    Observable<string> AdStarted { get; }

    Observable<AdFinish> AdFinished { get; }

    Observable<string> AdClosed { get; }

    /// <summary>Starting a service that runs already changes nothing.</summary>
    void Start(string mediaId);

    /// <summary>Whether a video is ready to be shown now.</summary>
    bool CanShow { get; }

    void Show();
}
