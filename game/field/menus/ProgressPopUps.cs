using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Field;

/// <summary>
/// What the field shows of the progress that the ping brings: each new medal in its dialog, each achievement as a banner. The
/// banners' queue outlives the field; the field only says when they may come.
/// </summary>
sealed class ProgressPopUps(Factory<MedalRealtimeGetUI> medals, AchievementNotifier notifier) : Node, IMedalPopUp
{
    readonly MedalRealtimeGetUI medalDialog = medals.Create();

    public bool OnOpenDialog => medalDialog.OnOpenDialog;

    public bool IsAnnouncing => notifier.achievementNotificationView.OnShow;

    public bool MayAnnounce { set => notifier.mayNotify = value; }

    public void OnGetMedal(JustGetMedal medal) => medalDialog.OnGetMedal(medal);

    protected override void Awake() => Add(medalDialog);

    // The scenes that take the field's place, and the start-up after a reset, are no place for a banner.
    protected override void OnDestroy() => notifier.mayNotify = false;
}
