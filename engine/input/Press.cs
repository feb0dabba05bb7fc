using Solvane.Engine.UI;

namespace Solvane.Engine;

/// <summary>One pointer from going down to coming up. It decides between a tap and a drag, and tells the widgets.</summary>
sealed class Press(Stage stage, int id, Vector2 start, PointerButton button)
{
    const float DragThreshold = 15;

    Vector2 reported = start;
    Widget? pressed;
    Widget? dragged;
    bool hasLeftStart;

    public int Id => id;

    public PointerButton Button => button;

    public Vector2 Position { get; set; } = start;

    public TouchPhase Phase { get; set; }

    /// <summary>The widget on which the pointer came down.</summary>
    public Widget? Origin { get; private set; }

    /// <summary>The widget that would be tapped by letting go over it.</summary>
    public Widget? Held => dragged == null && button == PointerButton.Primary && Phase != TouchPhase.Ended ? pressed : null;

    public void Begin(Widget? hit)
    {
        Origin = hit;
        pressed = hit?.CatchPress() == false && hit.PressListener is { IsInteractable: true } listener ? listener : null;
        pressed?.Pointer.Down?.OnNext(Event(Vector2.Zero));
    }

    /// <summary>Reports all movement since the last call as one drag.</summary>
    public void Flush()
    {
        var delta = Position - reported;
        if (delta == Vector2.Zero || button != PointerButton.Primary || Phase == TouchPhase.Ended)
            return;

        if (!hasLeftStart)
        {
            if (delta.Length() < DragThreshold)
                return;
            hasLeftStart = true;
            dragged = Origin?.DragListener(delta);
            IfLive(dragged)?.Pointer.DragBegan?.OnNext(Event(delta));
        }
        reported = Position;
        IfLive(dragged)?.Pointer.Dragged?.OnNext(Event(delta));
    }

    public void End(bool mayTap)
    {
        Flush();
        var held = Held;
        Phase = TouchPhase.Ended;
        var release = Event(Vector2.Zero);
        IfLive(pressed)?.Pointer.Up?.OnNext(release);
        if (mayTap && IfLive(held) is { IsInteractable: true } target && release.Over?.PressListener == target)
            target.Pointer.Tapped?.OnNext(release);
        IfLive(dragged)?.Pointer.DragEnded?.OnNext(release);
    }

    static Widget? IfLive(Widget? widget) => widget is { IsActive: true } ? widget : null;

    PointerEvent Event(Vector2 delta) => new(id, Position, delta, button, stage.HitTest(Position));
}
