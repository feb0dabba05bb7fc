namespace Solvane.Engine.UI;

// Layout asks each widget how large it wants to be in some room, then gives it its rectangle. Only what changed is redone.
public partial class Widget
{
    /// <summary>Nested containers ask the same few questions again and again.</summary>
    const int RememberedMeasures = 4;

    readonly List<(Vector2 Room, Vector2 Size)> measures = [];
    Vector2 corner;
    bool needsArranging = true;

    /// <summary>Where the anchors differ on an axis, it stretches between them.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>Null leaves it to the content and the parent. The outcome is <see cref="Size"/>.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the spare room of a row or column.</summary>
    public float Flex { get; set => Change(ref field, value); }

    public Align? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>As of the last layout, which runs at the end of every frame and in <see cref="LayOutNow"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>A row of nothing but such widgets divides its width evenly among them.</summary>
    protected internal virtual bool SharesRowEvenly => false;

    private protected static Vector2 Unlimited => new(float.PositiveInfinity);

    private protected virtual Vector2 RootSize => Measure(Unlimited);

    /// <summary>Brings the sizes of its whole canvas up to date without waiting for the end of the frame.</summary>
    public void LayOutNow()
    {
        if (Holder is { } holder)
            holder.LayOutNow();
        else if (needsArranging)
            Arrange(Vector2.Zero, RootSize);
    }

    internal float? OwnLength(int axis) => axis == 0 ? Width : Height;

    internal Vector2 Measure(Vector2 room)
    {
        room = new(Width ?? room.X, Height ?? room.Y);
        if (Width != null && Height != null)
            return room;
        foreach (var known in measures)
        {
            if (known.Room == room)
                return known.Size;
        }

        var wanted = Vector2.Max(MeasureContent(Padding.Shrink(room)) + Padding.Size, MinSize);
        if (measures.Count == RememberedMeasures)
            measures.RemoveAt(0);
        measures.Add((room, new(Width ?? wanted.X, Height ?? wanted.Y)));
        return measures[^1].Size;
    }

    internal Vector2 MeasureWithMargin(Vector2 room) => Measure(Margin.Shrink(room)) + Margin.Size;

    /// <summary>The corner is its top left in the holder's drawing space.</summary>
    internal void Arrange(Vector2 topLeft, Vector2 size)
    {
        corner = topLeft;
        if (!needsArranging && size == Size)
            return;
        needsArranging = false;
        Size = size;
        ArrangeContent(Padding.TopLeft, Padding.Shrink(size));
    }

    /// <summary>The size that the content wants. Either side of the room can be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in ActiveChildren())
            size = Vector2.Max(size, child.MeasureWithMargin(room));
        return size;
    }

    /// <summary>Runs when its size or its content has changed. The corner and the room are what the padding leaves.</summary>
    protected virtual void ArrangeContent(Vector2 corner, Vector2 room)
    {
        foreach (var child in ActiveChildren())
            child.ArrangeByAnchors(corner, room);
    }

    /// <summary>Sets a field that layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Holder)
        {
            widget.needsArranging = true;
            widget.measures.Clear();
        }
    }

    protected sealed override void OnChildrenChanged() => InvalidateLayout();

    void ArrangeByAnchors(Vector2 origin, Vector2 room)
    {
        var start = new Vector2(AnchorMin.X, 1 - AnchorMax.Y) * room + Margin.TopLeft;
        var span = (AnchorMax - AnchorMin) * room - Margin.Size;
        var (stretchesX, stretchesY) = (AnchorMax.X > AnchorMin.X && Width == null, AnchorMax.Y > AnchorMin.Y && Height == null);
        var free = Margin.Shrink(room);
        var offered = Vector2.Max(new(stretchesX ? span.X : free.X, stretchesY ? span.Y : free.Y), Vector2.Zero);
        var wanted = stretchesX && stretchesY ? offered : Measure(offered);
        var size = new Vector2(stretchesX ? offered.X : wanted.X, stretchesY ? offered.Y : wanted.Y);
        Arrange(origin + start + (span - size) * new Vector2(Pivot.X, 1 - Pivot.Y), size);
    }
}
