using SkiaSharp;

namespace Solvane.Engine.UI;

// Fading multiplies into each paint, since a layer for every faded group is too slow without a graphics card.
public partial class Widget
{
    /// <summary>How far shadows, badges and the like may stick out of a container's child and still be drawn.</summary>
    const float Overhang = 96;

    /// <summary>Fades it as one picture, so that overlapping parts do not show through. Costly while it is translucent.</summary>
    public bool FadesAsOne { get; set; }

    /// <summary>Its rectangle in the space that <see cref="Draw"/> draws in: from the top left corner, y down.</summary>
    protected SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>While drawing: its alpha times that of everything above it.</summary>
    protected float Opacity => World.UI.Painter.Opacity;

    /// <summary>A further fade that a control's state asks for.</summary>
    protected virtual float StateAlpha => 1;

    private protected virtual bool SkipsChildrenOutOfView => false;

    internal void Render(SKCanvas canvas, in SKMatrix placement, float opacity, bool skipOutOfView = false)
    {
        opacity *= Math.Min(Alpha, 1) * StateAlpha;
        if (opacity <= 0 || HasZeroScale)
            return;

        var saved = canvas.Save();
        canvas.Concat(in placement);
        if (!((skipOutOfView || ClipsChildren) && canvas.QuickReject(SKRect.Inflate(Bounds, Overhang, Overhang))))
        {
            var painter = World.UI.Painter;
            painter.Opacity = opacity;
            if (FadesAsOne && opacity < 1)
            {
                canvas.SaveLayer(SKRect.Inflate(Bounds, Overhang, Overhang), Brush(Color.White));
                painter.Opacity = 1;
            }
            DrawWithChildren(canvas);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws what lies under the children, within <see cref="Bounds"/> or beyond. It must change nothing.</summary>
    protected virtual void Draw(SKCanvas canvas) { }

    /// <summary>Override it to draw over the children, or to shift or clip them along with the widget.</summary>
    protected virtual void DrawWithChildren(SKCanvas canvas)
    {
        if (Children.Count == 0)
        {
            Draw(canvas);
            return;
        }

        var saved = canvas.Save();
        Draw(canvas);
        canvas.RestoreToCount(saved);
        DrawChildren(canvas);
    }

    protected void DrawChildren(SKCanvas canvas)
    {
        var opacity = Opacity;
        var saved = canvas.Save();
        if (ClipsChildren)
            Clip(canvas);
        for (var i = 0; i < Children.Count; i++)
        {
            if (ActiveChild(i) is { } child)
                child.Render(canvas, child.ToHolder, opacity, SkipsChildrenOutOfView);
        }
        canvas.RestoreToCount(saved);
        World.UI.Painter.Opacity = opacity;
    }

    /// <summary>The shape of <see cref="ClipsChildren"/>.</summary>
    protected virtual void Clip(SKCanvas canvas) => canvas.ClipRect(Bounds);

    /// <summary>The shared paint, set to fill and faded with the widget. It is good until the next brush or pen.</summary>
    protected SKPaint Brush(Color color) => World.UI.Painter.Brush(color);

    /// <summary>The shared paint, set to stroke with round ends.</summary>
    protected SKPaint Pen(Color color, float width) => World.UI.Painter.Pen(color, width);

    /// <summary>A soft shadow below a rounded rectangle.</summary>
    protected void DrawShadow(SKCanvas canvas, SKRect area, float radius, Color color) =>
        World.UI.Painter.DrawShadow(canvas, area, radius, color);
}
