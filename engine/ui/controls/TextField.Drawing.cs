/*
 * Lays out, scrolls and paints the text that the rest of the class edits. An edit or a caret move
 * calls CaretMoved, which invalidates the layout; ArrangeContent then rebuilds the text layout,
 * finds the caret and scrolls to it. Draw paints from those results and builds the glyphs when
 * first needed. PlaceInputMethod tells the text host where the caret is.
 */
using SkiaSharp;

namespace Solvane.Engine.UI;

// The text is set with the unfinished input in it, and scrolled so that the caret stays in view.
public partial class TextField
{
    const float CaretWidth = 3;
    const float SelectionAlpha = 0.25f;
    const float NaturalWidth = 320;

    TextLayout? layout;
    GlyphRuns? glyphs;
    Vector2 caret;
    Vector2 scroll;
    double caretMovedAt;
    Rect? inputArea;

    public float FontSize { get; set => Change(ref field, value); } = 26;

    public Color TextColor { get; set; } = Color.Black;

    public Color PlaceholderColor { get; set; } = Color.Black.WithAlpha(0.4f);

    /// <summary>Of the caret, the selection, and the border while it has the keyboard.</summary>
    public Color AccentColor { get; set; } = Color.Black;

    protected override float StateAlpha => Interactable ? 1 : 0.55f;

    /// <summary>
    /// TakesDrag reads this too, so upward drags are accepted under the same condition.
    /// </summary>
    private protected override bool TakesWheel => MaxScroll.Y > 0;

    TextStyle Style => new() { Size = FontSize, MaxLines = Lines == 1 ? 1 : 0, Overflow = TextOverflow.Visible };

    float LineHeight => FontSize * Style.LineHeight;

    Vector2 Room => Padding.Shrink(Size);

    /// <summary>
    /// Uses the layout and caret of the last arrangement, so both must be renewed before ScrollTo
    /// clamps against it.
    /// </summary>
    Vector2 MaxScroll => Vector2.Max(Vector2.Max(layout?.Size ?? default, caret) - Room, Vector2.Zero);

    Vector2 TextCorner => Padding.TopLeft - scroll + new Vector2(0, Lines == 1 ? (Room.Y - LineHeight) / 2 : 0);

    bool ShowsPlaceholder => Text.Length == 0 && !IsComposing;

    /// <summary>
    /// Does not depend on the text, so typing leaves the field's measured size alone.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) => new(Math.Min(NaturalWidth, room.X), Lines * LineHeight);

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        base.ArrangeContent(corner, room);
        layout = ShowsPlaceholder
            ? new TextLayout(Placeholder, Style with { Overflow = TextOverflow.Shrink }, room)
            : new TextLayout(Text.Insert(buffer.Caret, composition), Style, room);
        // The glyphs belong to the old layout. Draw makes new ones from the new layout.
        Release(glyphs);
        glyphs = null;

        // The caret stands behind the unfinished input, which is in the layout but not in the
        // buffer.
        var index = buffer.Caret + composition.Length;
        var line = layout.LineOf(index);
        caret = new(layout.XOf(index, line), layout.TopOf(line));
        // Moves no further than needed. In a room 300 wide, a caret at 340 scrolls from 0 to 40;
        // going back to 20 then scrolls to 20. Without the keyboard the text returns to its start.
        ScrollTo(IsEditing ? Vector2.Min(Vector2.Max(scroll, caret + new Vector2(0, LineHeight) - room), caret) : Vector2.Zero);
    }

    protected override void Draw(SKCanvas canvas)
    {
        base.Draw(canvas);
        if (layout == null)
            return;
        if (IsEditing)
            DrawBorder(canvas, AccentColor);

        // Wider by the caret's width on both sides, since the caret is centred on its position and
        // would be cut at the edge.
        canvas.ClipRect(SKRect.Inflate(SKRect.Create(Padding.Left, Padding.Top, Room.X, Room.Y), CaretWidth, 0));
        canvas.Translate(TextCorner);
        DrawRange(canvas, layout, buffer.SelectionStart, buffer.SelectionEnd, LineHeight, AccentColor.WithAlpha(SelectionAlpha));
        DrawRange(canvas, layout, buffer.Caret, buffer.Caret + composition.Length, CaretWidth, AccentColor);
        glyphs ??= Own(new GlyphRuns(layout));
        glyphs.Draw(canvas, 0, 0, Brush(ShowsPlaceholder ? PlaceholderColor : TextColor));
        // Shown for the first half of each second since the last move, so it is visible right
        // after one.
        if (IsEditing && !IsReadOnly && (World.Clock.RealTime - caretMovedAt) % 1 < 0.5)
            canvas.DrawRect(caret.X - CaretWidth / 2, caret.Y, CaretWidth, LineHeight, Brush(AccentColor));
    }

    /// <summary>Draws a band along the bottom of the lines that hold a part of the text.</summary>
    void DrawRange(SKCanvas canvas, TextLayout text, int start, int end, float height, Color color)
    {
        if (start == end)
            return;
        for (var line = text.LineOf(start); line <= text.LineOf(end); line++)
        {
            // Also asked for the last line, so TopOf has to accept the index just past it.
            var bottom = text.TopOf(line + 1);
            canvas.DrawRect(new SKRect(text.XOf(start, line), bottom - height, text.XOf(end, line), bottom), Brush(color));
        }
    }

    void ScrollTo(Vector2 offset) => scroll = Vector2.Clamp(offset, Vector2.Zero, MaxScroll);

    void CaretMoved()
    {
        caretMovedAt = IsAttached ? World.Clock.RealTime : 0;
        InvalidateLayout();
    }

    void PlaceInputMethod()
    {
        if (ToScreen() is not { } matrix)
            return;
        var area = Stage.ToScreen(matrix.MapRect(SKRect.Create(TextCorner + caret, new SKSize(CaretWidth, LineHeight))));
        // Runs in each LateUpdate while editing, so the host is told only of a new area.
        // GiveUpKeyboard clears the stored one, which makes the next edit start input again.
        if (area != inputArea)
            World.Input.TextHost.StartTextInput(area);
        inputArea = area;
    }
}
