using Solvane.Engine.UI;

namespace Solvane.Engine;

/// <summary>
/// The player's hands. The window or a test feeds it; what was fed takes effect, in order, at the start of the next frame.
/// Positions are on the logical screen with the origin at the bottom left.
/// </summary>
public sealed class Input
{
    /// <summary>The mouse's pointer id. Fingers have any other.</summary>
    public const int Mouse = 0;

    readonly World world;
    readonly Queue<Action> pending = new();
    readonly List<Press> presses = [];
    readonly List<Touch> touches = [];
    readonly HashSet<Key> heldKeys = [];
    readonly Subject<Unit> back = new();
    readonly Subject<string> droppedFiles = new();
    bool mouseIsInside;
    bool backWentDown;

    internal Input(World world) => this.world = world;

    public ITextHost TextHost { get; set; } = new MemoryTextHost();

    public string Clipboard
    {
        get => TextHost.Clipboard;
        set => TextHost.Clipboard = value;
    }

    /// <summary>The pointers that are down, oldest first, with those that came up in this frame.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 MousePosition { get; private set; }

    public Widget? Hovered { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Editing { get; internal set; }

    /// <summary>The back key went down, at most once a frame: presses that a long frame gathers up are one press.</summary>
    public Observable<Unit> BackPressed => back;

    public Observable<string> FileDropped => droppedFiles;

    /// <summary>False while a field has the keyboard, so that typing steers nothing else.</summary>
    public bool IsHeld(Key key) => Editing == null && heldKeys.Contains(key);

    public void PointerDown(Vector2 position, int id = Mouse, PointerButton button = PointerButton.Primary) =>
        pending.Enqueue(() => OnPointerDown(position, id, button));

    public void PointerMove(Vector2 position, int id = Mouse) => pending.Enqueue(() => OnPointerMove(position, id));

    public void PointerUp(Vector2 position, int id = Mouse, PointerButton button = PointerButton.Primary) => pending.Enqueue(() =>
    {
        OnPointerMove(position, id);
        if (PressOf(id) is { } press && press.Button == button)
            End(press, mayTap: true);
    });

    public void MouseLeft() => pending.Enqueue(() => mouseIsInside = false);

    /// <summary>Notches away from the player are positive.</summary>
    public void Wheel(Vector2 position, float notches) =>
        pending.Enqueue(() => world.UI.HitTest(position)?.WheelListener?.Pointer.Wheel?.OnNext(new(position, notches)));

    /// <summary>Feed repeats too: they move the caret, and count for nothing else.</summary>
    public void KeyDown(Key key) => pending.Enqueue(() => OnKeyDown(key));

    public void KeyUp(Key key) => pending.Enqueue(() => heldKeys.Remove(key));

    public void Type(string text) => pending.Enqueue(() => Editing?.Type(text));

    /// <summary>The input method's unfinished text; empty when it has none.</summary>
    public void Compose(string text) => pending.Enqueue(() => Editing?.Compose(text));

    public void DropFile(string path) => pending.Enqueue(() => droppedFiles.OnNext(path));

    /// <summary>A window without the focus never hears of keys and buttons coming up.</summary>
    internal void ReleaseAll() => pending.Enqueue(() =>
    {
        heldKeys.Clear();
        foreach (var press in presses.FindAll(press => press.Phase != TouchPhase.Ended))
            End(press, mayTap: false);
    });

    internal bool IsHolding(Widget widget)
    {
        foreach (var press in presses)
        {
            if (press.Held == widget)
                return true;
        }
        return false;
    }

    internal bool IsTouching(Widget area)
    {
        foreach (var press in presses)
        {
            if (press.Phase != TouchPhase.Ended && press.Origin?.IsWithin(area) == true)
                return true;
        }
        return false;
    }

    internal void Dispatch()
    {
        backWentDown = false;
        presses.RemoveAll(static press => press.Phase == TouchPhase.Ended);
        foreach (var press in presses)
            press.Phase = TouchPhase.Held;
        if (Editing is { } field && (!field.IsActive || field.IsCollapsed || !field.IsInteractable))
            world.Guard(field, static field => field.EndEdit());

        for (var waiting = pending.Count; waiting > 0; waiting--)
            world.Guard(pending.Dequeue(), static action => action());

        ListTouches();
        foreach (var press in presses)
            world.Guard(press, static press => press.Flush());
        Hovered = mouseIsInside ? world.UI.HitTest(MousePosition) : null;
    }

    Press? PressOf(int id) => presses.Find(press => press.Id == id && press.Phase != TouchPhase.Ended);

    void OnPointerDown(Vector2 position, int id, PointerButton button)
    {
        OnPointerMove(position, id);
        if (PressOf(id) != null)
            return;

        var hit = world.UI.HitTest(position);
        if (hit?.PressListener != Editing)
            Editing?.EndEdit();
        var press = new Press(world.UI, id, position, button);
        presses.Add(press);
        ListTouches();
        press.Begin(hit);
    }

    void OnPointerMove(Vector2 position, int id)
    {
        if (id == Mouse)
            (MousePosition, mouseIsInside) = (position, true);
        PressOf(id)?.Position = position;
    }

    void End(Press press, bool mayTap)
    {
        ListTouches(ending: press);
        press.End(mayTap);
    }

    void ListTouches(Press? ending = null)
    {
        touches.Clear();
        foreach (var press in presses)
            touches.Add(new Touch(press.Id, press.Position, press == ending ? TouchPhase.Ended : press.Phase, press.Button));
    }

    void OnKeyDown(Key key)
    {
        var isRepeat = !heldKeys.Add(key);
        if (Editing is { IsComposing: true })
            return;

        if (key == Key.Escape && !isRepeat)
        {
            Editing?.EndEdit();
            if (!backWentDown)
                back.OnNext(Unit.Default);
            backWentDown = true;
        }
        else
        {
            Editing?.Press(key, heldKeys.Contains(Key.Shift), heldKeys.Contains(Key.Control));
        }
    }
}
