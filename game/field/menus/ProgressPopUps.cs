using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Field;

/// <summary>What the field shows of the progress that the ping brings: each new medal in its dialog, each achievement as a banner.</summary>
sealed class ProgressPopUps(Factory<MedalRealtimeGetUI> medals, Factory<AchievementNotifier> notifiers) : Node, IMedalPopUp
{
    readonly MedalRealtimeGetUI medalDialog = medals.Create();
    readonly AchievementNotifier notifier = notifiers.Create();

    public bool OnOpenDialog => medalDialog.OnOpenDialog;

    public bool IsAnnouncing => notifier.achievementNotificationView.OnShow;

    public bool MayAnnounce { set => notifier.mayNotify = value; }

    public void OnGetMedal(JustGetMedal medal) => medalDialog.OnGetMedal(medal);

    protected override void Awake()
    {
        Add(medalDialog);
        Add(notifier);
    }
}
