using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>
/// A rectangle of the interface. A plain one draws nothing, lays its children over one another by their anchors,
/// and is as large as the largest of them.
/// </summary>
public partial class Widget : Node
{
    /// <summary>Its own colour or tint; children are not affected.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades it with all its children. It still takes hits at 0.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts drawing and hits off at its edges.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Where the pivot is, right of and above its anchor or its place in a container.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new(value, LocalPosition.Z);
    }

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The same on every axis. At 0 it is neither drawn nor hit, but keeps its place in a container.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    /// <summary>The box around it on the logical screen, y up. Empty where no canvas or camera shows it.</summary>
    public Rect ScreenRect => ToScreen() is { } matrix ? Stage.ToScreen(matrix.MapRect(Bounds)) : default;

    /// <summary>What masks and the screen's edges leave of <see cref="ScreenRect"/>.</summary>
    public Rect VisibleRect
    {
        get
        {
            var rect = ScreenRect.Intersect(new(0, 0, Screen.Width, Screen.Height));
            for (var above = Holder; above != null; above = above.Holder)
            {
                if (above.ClipsChildren)
                    rect = rect.Intersect(above.ScreenRect);
            }
            return rect;
        }
    }

    /// <summary>True when some of it is drawn on the screen, covered or not.</summary>
    public bool IsShown => IsActive && !IsCollapsed && InheritedAlpha * Alpha > 0 && !VisibleRect.IsEmpty;

    /// <summary>
    /// The share of its colours' alpha with which it is drawn: its own fading times that of all that holds it, and for a
    /// world canvas the fog's.
    /// </summary>
    public float DrawnAlpha
    {
        get
        {
            var alpha = 1f;
            var widget = this;
            for (; ; widget = widget.Holder)
            {
                alpha *= Math.Clamp(widget.Alpha, 0, 1) * widget.StateAlpha;
                if (widget.Holder == null)
                    break;
            }
            return alpha * widget.RootAlpha();
        }
    }

    /// <summary>True when something that stops the pointer lies over the middle of what shows of it.</summary>
    public bool IsCovered => World.UI.HitTest(VisibleRect.Center, alsoHit: this)?.IsWithin(this) != true;

    /// <summary>The widget that lays this one out and draws it. A canvas has none, wherever it hangs in the tree.</summary>
    internal Widget? Holder => IsRoot ? null : Parent as Widget;

    internal float InheritedAlpha => Parent?.FindInParents<Widget>() is { } above ? above.Alpha * above.InheritedAlpha : 1;

    /// <summary>From its own drawing space (origin at the top left, y down) to its holder's.</summary>
    internal SKMatrix ToHolder
    {
        get
        {
            var turn = LocalToParent;
            var pivot = PivotPoint;
            var matrix = new Matrix3x2(turn.M11, -turn.M12, -turn.M21, turn.M22, 0, 0);
            var shift = corner + pivot + new Vector2(X, -Y) - Vector2.TransformNormal(pivot, matrix);
            return new SKMatrix(matrix.M11, matrix.M21, shift.X, matrix.M12, matrix.M22, shift.Y, 0, 0, 1);
        }
    }

    private protected virtual bool IsRoot => false;

    private protected Vector2 PivotPoint => new Vector2(Pivot.X, 1 - Pivot.Y) * Size;

    /// <summary>Adds several children, also inside a collection initializer.</summary>
    public void Add(IEnumerable<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Shifts it so that its middle lies on a point of the screen.</summary>
    public void CenterOn(Vector2 screenPoint)
    {
        if (Holder?.FromScreen(screenPoint) is not { } target)
            return;
        var middle = ToHolder.MapPoint(Size.X / 2, Size.Y / 2);
        AnchoredPosition += new Vector2(target.X - middle.X, middle.Y - target.Y);
    }

    /// <summary>A point of the screen in its drawing space: from its top left, y down. Null while it is collapsed.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        ToScreen() is { } matrix && matrix.TryInvert(out var inverse) ? inverse.MapPoint(Stage.ToDrawing(screenPoint)) : null;

    /// <summary>Scrolls and pages every view around it until it shows.</summary>
    public void ScrollIntoView()
    {
        for (var above = Holder; above != null; above = above.Holder)
            above.Reveal(this);
    }

    internal SKMatrix? ToScreen()
    {
        LayOutNow();
        var matrix = SKMatrix.Identity;
        var widget = this;
        for (; widget.Holder is { } holder; widget = holder)
            matrix = matrix.PostConcat(widget.ToHolder);
        return widget.RootToScreen() is { } root ? matrix.PostConcat(root) : null;
    }

    private protected virtual SKMatrix? RootToScreen() => null;

    /// <summary>The alpha with which the stage draws it as a root.</summary>
    private protected virtual float RootAlpha() => InheritedAlpha;

    private protected virtual void Reveal(Widget descendant) { }

    /// <summary>The children that take part in layout, drawing and hits.</summary>
    private protected Widget? ActiveChild(int index) =>
        Children[index] is Widget { Active: true, IsRoot: false } child ? child : null;

    private protected List<Widget> ActiveChildren() =>
        [.. Enumerable.Range(0, Children.Count).Select(ActiveChild).OfType<Widget>()];
}
