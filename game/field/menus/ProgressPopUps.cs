using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Field;

/// <summary>
/// The dialog in which the field shows each new medal that the ping brings. The banners of new achievements are not the
/// field's: they come over whatever screen is in front.
/// </summary>
sealed class ProgressPopUps(Factory<MedalRealtimeGetUI> medals) : Node, IMedalPopUp
{
    readonly MedalRealtimeGetUI medalDialog = medals.Create();

    public bool OnOpenDialog => medalDialog.OnOpenDialog;

    public void OnGetMedal(JustGetMedal medal) => medalDialog.OnGetMedal(medal);

    protected override void Awake() => Add(medalDialog);
}
