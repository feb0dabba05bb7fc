using Quillon.Cats;

namespace Quillon.Field;

/// <summary>
/// The prize for a ranked player, as a sheet of the field. The congratulation's close button asks the field to close it;
/// however else the player leaves it, the form says so through the event that the field's menu button listens to.
/// </summary>
sealed class PrizeSheet(Factory<RankingPrizePanel> panels) : PanelSheet
{
    readonly RankingPrizePanel panel = panels.Create();

    public override Observable<Unit> CloseRequested => panel.dialog.CloseButton.Clicked;

    public override void Open()
    {
        panel.openSystemMenuEvent ??= Left;
        panel.OpenDialog();
        Opened();
    }

    public override void Close()
    {
        panel.CloseDialog();
        Left();
    }

    protected override void Awake()
    {
        base.Awake();
        Add(panel);
    }
}
