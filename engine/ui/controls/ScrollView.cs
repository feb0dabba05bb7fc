/*
 * Keeps the scroll position in the content's anchored position, which Offset reads and writes with
 * x flipped. Drags go through Pull, which may pass the ends; the wheel, Reveal and ScrollToTop go
 * through ScrollTo, which may not and which also stops a fling. LateUpdate then takes the speed
 * from a drag, or lets Coast carry the content on and spring it back, and publishes an offset that
 * changed. Layout measures the content with unlimited room along the free axes, and MaxOffset
 * follows from the size it was given.
 */
using SkiaSharp;

namespace Solvane.Engine.UI;

[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>
/// A window onto one larger widget, moved by dragging, flinging and the wheel. It fills its parent, or the spare room of a
/// column. The content starts at the top left; scrolling changes its anchored position.
/// </summary>
public class ScrollView : Widget
{
    const float WheelStep = 120;
    const float SpeedLeftAfterASecond = 0.1f;
    const float RestingSpeed = 15;
    const float CatchingSpeed = 150;
    const float PullBeyondEnd = 0.4f;
    const float SpringRate = 14;
    const float ShadowRoom = 24;
    const float BarWidth = 8;
    const float BarDistance = 14;
    const float ShortestBar = 48;

    static readonly Color BarColor = new(0.5f, 0.42f, 0.35f, 0.4f);

    readonly Subject<Vector2> scrolled = new();
    Vector2 velocity;
    Vector2 lastOffset;
    bool isDragging;

    public ScrollView(Widget content, ScrollAxes axes = ScrollAxes.Vertical)
    {
        Content = Add(content);
        Axes = axes;
        Flex = axes == ScrollAxes.Horizontal ? 0 : 1;
        Color = BarColor;
        this.Fill().Clipped();
        DragBegan.Subscribe(this, () => isDragging = true);
        // Dragging right uncovers what lies further left, a smaller offset, so x is negated.
        // Freedom drops movement along a locked axis.
        Dragged.Subscribe(this, drag => Pull(new Vector2(-drag.Delta.X, drag.Delta.Y) * Freedom));
        DragEnded.Subscribe(this, () => isDragging = false);
        WheelTurned.Subscribe(this, wheel => ScrollTo(Offset - WheelAxis * wheel.Notches * WheelStep));
    }

    public Widget Content { get; }

    public ScrollAxes Axes { get; }

    /// <summary>How far the view has moved right and down from the content's top left corner.</summary>
    public Vector2 Offset
    {
        get => new(-Content.X, Content.Y);
        private set => Content.AnchoredPosition = new(-value.X, value.Y);
    }

    /// <summary>
    /// Content 1000 high with its margin, in a view with 600 inside its padding, gives 400. Content
    /// that fits gives zero, and so does a locked axis.
    /// </summary>
    public Vector2 MaxOffset => Vector2.Max(Content.Size + Content.Margin.Size - Padding.Shrink(Size), Vector2.Zero) * Freedom;

    /// <summary>The new offset, once in each frame in which it changed.</summary>
    public Observable<Vector2> Scrolled => scrolled;

    private protected override bool TakesWheel => MaxOffset != Vector2.Zero;

    Color TrackColor => Color.WithAlpha(Color.A / 4);

    Vector2 Freedom => new((Axes & ScrollAxes.Horizontal) != 0 ? 1 : 0, (Axes & ScrollAxes.Vertical) != 0 ? 1 : 0);

    Vector2 WheelAxis => Axes == ScrollAxes.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Zero within the limits. With a MaxOffset of 400, an offset of 430 gives 30 and one of -20
    /// gives -20. It can also appear without a drag, when the content shrinks.
    /// </summary>
    Vector2 Overshoot => Offset - Vector2.Clamp(Offset, Vector2.Zero, MaxOffset);

    public void ScrollTo(Vector2 offset)
    {
        // The limit depends on the sizes of content and view, so pending layout has to be done
        // before clamping.
        LayOutNow();
        Offset = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        velocity = Vector2.Zero;
    }

    public void ScrollToTop() => ScrollTo(Vector2.Zero);

    internal override bool CatchPress()
    {
        // Read before the speed is cleared. A slower drift is stopped as well, but does not make
        // the press count as caught.
        var wasFast = velocity.Length() > CatchingSpeed;
        velocity = Vector2.Zero;
        return base.CatchPress() || wasFast;
    }

    protected internal override void LateUpdate()
    {
        var seconds = World.Clock.RealDeltaTime;
        var isTouched = World.Input.IsTouching(this);
        // Losing the touch ends the drag too, even if DragEnded has not come, so that Coast can
        // take over.
        isDragging &= isTouched;
        // Blends in 60% of this frame's speed. A finger that rests before letting go leaves 40% of
        // the speed after each frame, so the fling dies away. A frame of zero length must not
        // reach the division.
        if (isDragging && seconds > 0)
            velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / seconds, 0.6f);
        else if (isTouched)
            velocity = Vector2.Zero;
        else
            Coast(seconds);

        if (Offset == lastOffset)
            return;
        // Updated only after the speed was worked out from the old value. Several moves within a
        // frame are published as one.
        lastOffset = Offset;
        scrolled.OnNext(Offset);
    }

    /// <summary>
    /// The stronger direction decides, and a tie counts as vertical. A vertical view refuses
    /// sideways drags because its MaxOffset.X is zero.
    /// </summary>
    protected override bool TakesDrag(Vector2 direction) =>
        Axes == ScrollAxes.Both || (Math.Abs(direction.X) > Math.Abs(direction.Y) ? MaxOffset.X : MaxOffset.Y) > 0;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.MeasureWithMargin(RoomForContent(room)), room);

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var least = Content.Margin.Shrink(room);
        var wanted = Vector2.Max(Content.Measure(Content.Margin.Shrink(RoomForContent(room))), least);
        // A free axis takes the wanted length, which is at least the room; a locked one takes just
        // the room. In a vertical view 600 high, content measuring 400 is stretched to 600 and
        // content measuring 1000 keeps 1000.
        var size = Vector2.Lerp(least, wanted, Freedom);
        Content.Arrange(corner + Content.Margin.TopLeft, new(Content.Width ?? size.X, Content.Height ?? size.Y));
    }

    // Nothing scrolls past the other two edges, so the shadows of cards may show there.
    protected override void Clip(SKCanvas canvas) =>
        canvas.ClipRect(SKRect.Inflate(Bounds, ShadowRoom * (1 - Freedom.X), ShadowRoom * (1 - Freedom.Y)));

    protected override void DrawWithChildren(SKCanvas canvas)
    {
        base.DrawWithChildren(canvas);

        // A bar lies in the content's padding where there is some, and otherwise just outside the view.
        if (MaxOffset.Y > 1)
        {
            var x = Size.X + (Content.Padding.Right + Padding.Right > BarDistance ? -BarDistance : BarDistance);
            var (from, to) = Bar(axis: 1);
            canvas.DrawLine(x, BarWidth, x, Size.Y - BarWidth, Pen(TrackColor, BarWidth));
            canvas.DrawLine(x, from, x, to, Pen(Color, BarWidth));
        }
        if (MaxOffset.X > 1)
        {
            var y = Size.Y + (Content.Padding.Bottom + Padding.Bottom > BarDistance ? -BarDistance : BarDistance);
            var (from, to) = Bar(axis: 0);
            canvas.DrawLine(BarWidth, y, Size.X - BarWidth, y, Pen(TrackColor, BarWidth));
            canvas.DrawLine(from, y, to, y, Pen(Color, BarWidth));
        }
    }

    private protected override void Reveal(Widget descendant)
    {
        var area = descendant.ScreenRect;
        if (FromScreen(area.Min with { Y = area.Max.Y }) is not { } topLeft
            || FromScreen(area.Max with { Y = area.Min.Y }) is not { } bottomRight)
            return;
        // A visible widget gives zero. One that ends 80 below the view moves it by 80, and one
        // that starts 50 above moves it by -50. For a widget larger than the view the top left
        // corner wins.
        ScrollTo(Offset + Vector2.Min(topLeft, Vector2.Max(bottomRight - Size, Vector2.Zero)));
    }

    Vector2 RoomForContent(Vector2 room) => new(Freedom.X > 0 ? Unlimited.X : room.X, Freedom.Y > 0 ? Unlimited.Y : room.Y);

    (float From, float To) Bar(int axis)
    {
        var track = Size[axis] - 2 * BarWidth;
        // The bar's share of the track is the view's share of the whole. A view of 616 with a
        // MaxOffset of 616 has a track of 600 and a bar of 300; at offset 308 it runs from 158 to
        // 458.
        var length = Math.Max(track * Size[axis] / (Size[axis] + MaxOffset[axis]), ShortestBar);
        var from = BarWidth + (track - length) * Math.Clamp(Offset[axis] / MaxOffset[axis], 0, 1);
        return (from, from + length);
    }

    void Pull(Vector2 distance)
    {
        var before = Overshoot;
        Offset += distance;
        // Takes back 60% of the change in overshoot. From 390 with a limit of 400, a pull of 60
        // reaches 450 and settles at 420.
        Offset -= (Overshoot - before) * (1 - PullBeyondEnd);
    }

    void Coast(float seconds)
    {
        if (velocity.Length() < RestingSpeed)
            velocity = Vector2.Zero;
        Offset += velocity * seconds;
        velocity *= MathF.Pow(SpeedLeftAfterASecond, seconds);
        var overshoot = Overshoot;
        for (var axis = 0; axis < 2; axis++)
        {
            if (overshoot[axis] != 0)
                velocity[axis] = 0;
        }
        // Closes the same fraction of the gap per unit of time at any frame rate, about a fifth in
        // a sixtieth of a second. The last pixel is snapped, as the curve alone would not arrive.
        Offset -= overshoot.Length() < 1 ? overshoot : overshoot * (1 - MathF.Exp(-SpringRate * seconds));
    }
}
