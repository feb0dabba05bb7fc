using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Cats;

/// <summary>
/// Announces each achievement that the ping reports, one banner at a time and in the order they came, each at the first frame
/// after the one before has slid out. It lives as long as the server client and its banner lies over every screen, so an
/// achievement is seen at once whatever the player has in front: the field, a sheet, a scene over the field or one in its place.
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
        if (achievementNotificationView.OnShow)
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
