/*
 * Draws a centred row of dots, the present one larger and in Color. Count and Current are set by
 * the owner or, given a view, copied from it in each LateUpdate, which overwrites values set by
 * hand.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>One dot for each page, with the present one in its colour.</summary>
public sealed class PageDots : Widget
{
    const float Pitch = 32;

    readonly PagedView? view;

    public PageDots(int count) => (Count, Color) = (count, Palette.Primary);

    /// <summary>Follows a paged view.</summary>
    public PageDots(PagedView view) : this(view.PageCount) => this.view = view;

    public int Count { get; set => Change(ref field, value); }

    public int Current { get; set; }

    protected override void LateUpdate()
    {
        if (view != null)
            (Count, Current) = (view.PageCount, view.Page);
    }

    protected override Vector2 MeasureContent(Vector2 room) => new(Math.Min(Count * Pitch, room.X), Pitch);

    protected override void Draw(SKCanvas canvas)
    {
        // Dots close up when room is short: ten in a width of 240 stand 24 apart, not 32.
        var pitch = Math.Min(Pitch, Size.X / Count);
        for (var i = 0; i < Count; i++)
        {
            var (radius, color) = i == Current ? (pitch * 0.3f, Color) : (pitch * 0.22f, Palette.Edge);
            // Halving as a float centres even counts too: four dots sit at -1.5, -0.5, 0.5 and 1.5
            // pitches.
            canvas.DrawCircle(Size.X / 2 + (i - (Count - 1) / 2f) * pitch, Size.Y / 2, radius, Brush(color));
        }
    }
}
