using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Cats;

/// <summary>
/// Announces each achievement that the ping reports, one banner at a time and in the order they came. It lives as long as the
/// server client, so that an achievement reported while the field is not there, at the start or under a screen that takes
/// the field's place, waits for its banner rather than being lost.
/// </summary>
public sealed class AchievementNotifier : Node
{
    readonly AchievementMaster achievementMaster;
    readonly Queue<int> notifyQueue = new();
    readonly Subject<int> onAchievementNotifySubject = new();
    IDisposable? disposable;

    public AchievementNotifier(AchievementMaster achievementMaster, QLServer server)
    {
        this.achievementMaster = achievementMaster;
        achievementNotificationView = Add(new AchievementNotificationView());
        onAchievementNotifySubject.Subscribe(this, Push);
        server.AchievementEarned.Subscribe(this, onAchievementNotifySubject.OnNext);
    }

    public AchievementNotificationView achievementNotificationView { get; }

    /// <summary>
    /// While false, the next banner waits in the queue: one that came while a screen or another celebration was in front
    /// would slide in over it, or play unseen under it. Only the field, while it is in front and calm, lets them come.
    /// </summary>
    public bool mayNotify { get; set; }

    /// <summary>Push an achievement's master id to announce it.</summary>
    public Observer<int> onAchievementNotifyObserver => onAchievementNotifySubject.AsObserver();

    void Push(int masterId)
    {
        notifyQueue.Enqueue(masterId);
        disposable ??= Observable.EveryUpdate(World.Clock.Frames).Subscribe(this, Pump);
    }

    // An achievement that the table does not know is passed over, and the ones after it still show.
    void Pump()
    {
        if (achievementNotificationView.OnShow || !mayNotify)
            return;
        while (notifyQueue.TryDequeue(out var id))
        {
            if (achievementMaster.list.Any(record => record.MasterId == id))
            {
                achievementNotificationView.Notify(achievementMaster.GetName(id));
                return;
            }
        }
        disposable?.Dispose();
        disposable = null;
    }
}
