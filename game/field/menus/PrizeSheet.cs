using Quillon.Cats;

namespace Quillon.Field;

/// <summary>
/// The prize for a ranked player, as a sheet of the field. However the player leaves it, the form says so through the
/// event that the field's menu button listens to.
/// </summary>
sealed class PrizeSheet(Factory<RankingPrizePanel> panels) : Node, IFieldSheet
{
    readonly RankingPrizePanel panel = panels.Create();
    readonly Subject<Unit> closed = new();

    public bool IsOpen { get; private set; }

    public Observable<Unit> Closed => closed;

    public void Open()
    {
        panel.openSystemMenuEvent ??= OnLeft;
        panel.OpenDialog();
        IsOpen = true;
    }

    public void Close()
    {
        panel.CloseDialog();
        OnLeft();
    }

    protected override void Awake()
    {
        Add(panel);
        Own(closed);
    }

    void OnLeft()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        closed.OnNext(Unit.Default);
    }
}
