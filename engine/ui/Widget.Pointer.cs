using SkiaSharp;

namespace Solvane.Engine.UI;

// A pointer event goes to the widget that is hit, or to the nearest one above it that has asked for that kind of stream.
public partial class Widget
{
    PointerStreams? pointer;

    /// <summary>Whether it stops the pointer. Boxes and images do; so does a widget that is asked for a pointer stream.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Lets the pointer through it and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, it and its children still stop the pointer but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && Holder?.IsInteractable != false;

    public bool IsHovered => IsAttached && World.Input.Hovered?.PressListener == this;

    public bool IsPressed => IsAttached && World.Input.IsHolding(this);

    public Observable<PointerEvent> PointerDown => Pointer.Down ??= Listen<PointerEvent>();

    /// <summary>A pointer that came down here came up, wherever it is now.</summary>
    public Observable<PointerEvent> PointerUp => Pointer.Up ??= Listen<PointerEvent>();

    /// <summary>The primary button came down and up here, and nothing was dragged in between.</summary>
    public Observable<PointerEvent> Tapped => Pointer.Tapped ??= Listen<PointerEvent>();

    public Observable<PointerEvent> DragBegan => Pointer.DragBegan ??= Listen<PointerEvent>();

    /// <summary>Once in each frame in which the pointer has moved.</summary>
    public Observable<PointerEvent> Dragged => Pointer.Dragged ??= Listen<PointerEvent>();

    public Observable<PointerEvent> DragEnded => Pointer.DragEnded ??= Listen<PointerEvent>();

    public Observable<WheelEvent> WheelTurned => Pointer.Wheel ??= Listen<WheelEvent>();

    /// <summary>The widget that a press on this one goes to.</summary>
    public Widget? PressListener => (pointer?.Down ?? pointer?.Up ?? pointer?.Tapped) != null ? this : Holder?.PressListener;

    internal Widget? WheelListener => pointer?.Wheel != null && IsInteractable && TakesWheel ? this : Holder?.WheelListener;

    internal bool HasListener => pointer != null || Holder?.HasListener == true;

    internal PointerStreams Pointer => pointer ??= new();

    private protected virtual bool TakesWheel => true;

    internal Widget? DragListener(Vector2 direction) =>
        (pointer?.DragBegan ?? pointer?.Dragged ?? pointer?.DragEnded) != null && IsInteractable && TakesDrag(direction)
            ? this
            : Holder?.DragListener(direction);

    /// <summary>Stops the views around it that are coasting. True when the press has thereby served its purpose.</summary>
    internal virtual bool CatchPress() => Holder?.CatchPress() == true;

    internal Widget? HitTest(SKPoint pointInHolder, in SKMatrix placement, Widget? alsoHit)
    {
        var ignores = IgnoresPointer && alsoHit?.IsWithin(this) != true;
        if (ignores || HasZeroScale || !placement.TryInvert(out var inverse))
            return null;

        var point = inverse.MapPoint(pointInHolder);
        var isInside = Bounds.Contains(point);
        if (ClipsChildren && !isInside)
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (ActiveChild(i) is { } child && child.HitTest(point, child.ToHolder, alsoHit) is { } hit)
                return hit;
        }
        return isInside && (TakesHits || this == alsoHit) ? this : null;
    }

    /// <summary>Refusing a drag that sets off in some direction passes it to the widgets above.</summary>
    protected virtual bool TakesDrag(Vector2 direction) => true;

    Subject<T> Listen<T>()
    {
        TakesHits = true;
        return new Subject<T>();
    }

    internal sealed class PointerStreams
    {
        public Subject<PointerEvent>? Down, Up, Tapped, DragBegan, Dragged, DragEnded;
        public Subject<WheelEvent>? Wheel;
    }
}
