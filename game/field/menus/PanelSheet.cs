namespace Quillon.Field;

/// <summary>A panel of its own shown as a sheet of the field. It reports each close once, however the panel was left.</summary>
abstract class PanelSheet : Node, IFieldSheet
{
    readonly Subject<Unit> closed = new();

    public bool IsAvailable => true;

    public bool IsOpen { get; private set; }

    public abstract Observable<Unit> CloseRequested { get; }

    public Observable<Unit> Closed => closed;

    public abstract void Open();

    public abstract void Close();

    protected override void Awake() => Own(closed);

    protected void Opened() => IsOpen = true;

    protected void Left()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        closed.OnNext(Unit.Default);
    }
}
