using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>Text that wraps at its width. What would overflow shrinks first, then ends in an ellipsis.</summary>
public class Label : Widget
{
    TextStyle style = new();
    TextLayout? unwrapped;
    TextLayout? layout;
    GlyphRuns? glyphs;

    public Label(string text = "") => (Text, Color) = (text, Color.Black);

    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public float FontSize { get => style.Size; set => Restyle(ref style.Size, value); }

    /// <summary>Overflowing text shrinks no smaller than this, in units.</summary>
    public float MinFontSize { get => style.MinSize; set => Restyle(ref style.MinSize, value); }

    /// <summary>The size of its smallest letters as laid out, shrinking included; null before it is laid out.</summary>
    public float? LaidOutSize => layout?.SmallestLetter;

    public bool Bold { get => style.Bold; set => Restyle(ref style.Bold, value); }

    /// <summary>In ems.</summary>
    public float LineHeight { get => style.LineHeight; set => Restyle(ref style.LineHeight, value); }

    public TextAlign TextAlign { get => style.Align; set => Restyle(ref style.Align, value); }

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Obeys the color, size, align and b tags. Leave it off for anything that a player wrote.</summary>
    public bool Markup { get => style.Markup; set => Restyle(ref style.Markup, value); }

    /// <summary>Zero for any number; a single line never wraps.</summary>
    public int MaxLines { get => style.MaxLines; set => Restyle(ref style.MaxLines, value); }

    public TextOverflow Overflow { get => style.Overflow; set => Restyle(ref style.Overflow, value); }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>
    /// Its lines as laid out, without their tags and newlines, each with whether a newline of the text began it rather
    /// than the width; none before it is laid out.
    /// </summary>
    public IEnumerable<(string Text, bool AfterNewline)> Lines => layout == null ? [] : layout.Lines.Zip(layout.AfterNewline);

    /// <summary>The text without its tags.</summary>
    public string PlainText => Markup ? string.Concat(UI.Markup.Read(Text, style).Select(letter => letter.Rune)) : Text;

    /// <summary>The height of the whole text at the present width.</summary>
    public float PreferredHeight =>
        Set(TextOverflow.Visible, RoomNow() with { Y = float.PositiveInfinity }).Size.Y + Padding.Size.Y;

    /// <summary>The width of the text when nothing wraps it.</summary>
    public float PreferredWidth => Set(TextOverflow.Visible, Unlimited).Size.X + Padding.Size.X;

    /// <summary>How much of the string fits the present rectangle without shrinking.</summary>
    public int VisibleCharacters => Set(TextOverflow.Ellipsis, RoomNow()).VisibleCharacters;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        unwrapped ??= Set(TextOverflow.Ellipsis, Unlimited);
        var wanted = unwrapped.Size;
        if (wanted.X > room.X + LineBreaker.Tolerance)
            wanted = new(room.X, MaxLines == 1 ? wanted.Y : Set(TextOverflow.Ellipsis, Unlimited with { X = room.X }).Size.Y);
        return Overflow == TextOverflow.Visible ? wanted : Vector2.Min(wanted, room);
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        base.ArrangeContent(corner, room);
        layout = Set(Overflow, room);
        Release(glyphs);
        glyphs = null;
    }

    /// <summary>
    /// Each letter that it draws: the box of its em on the logical screen (y up), its colour as drawn, the fading of the
    /// label and of all that holds it included, and whether that colour is the text's own, set by a tag. Empty before it is
    /// laid out.
    /// </summary>
    public IEnumerable<(Rect Box, Color Color, bool Tagged)> DrawnLetters()
    {
        // An em box reaches from the ascent down past the baseline far enough for the tails of Latin letters.
        const float Ascent = 0.9f, Descent = 0.25f;

        if (layout == null || ToScreen() is not { } matrix)
            yield break;
        var alpha = DrawnAlpha;
        var top = TextTop;
        foreach (var (letter, position) in layout.Placed())
        {
            if (letter.Glyph.Face == null || letter.IsBlank)
                continue;
            var size = letter.Size * layout.Scale;
            var em = SKRect.Create(Padding.Left + position.X, top + position.Y - Ascent * size, letter.Width * layout.Scale, (Ascent + Descent) * size);
            var color = letter.Color is { } own ? new Color(own.Red / 255f, own.Green / 255f, own.Blue / 255f, own.Alpha / 255f * Color.A) : Color;
            yield return (Stage.ToScreen(matrix.MapRect(em)), color.WithAlpha(color.A * alpha), letter.Color != null);
        }
    }

    float TextTop => Padding.Top + (Padding.Shrink(Size).Y - (layout?.Size.Y ?? 0)) * VerticalAlign.Share();

    protected override void Draw(SKCanvas canvas)
    {
        var lettering = World.UI.Painter.Lettering;
        if (layout == null || Color.A <= 0 || lettering == Lettering.LeftOut)
            return;

        glyphs ??= Own(new GlyphRuns(layout));
        var top = TextTop;
        var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
        if (OutlineWidth > 0)
            glyphs.Draw(canvas, Padding.Left, top, Pen(outline, 2 * OutlineWidth), tagged: false);
        if (lettering == Lettering.AsItIs)
            glyphs.Draw(canvas, Padding.Left, top, Brush(Color));
        else
            glyphs.Draw(canvas, Padding.Left, top, Brush(lettering == Lettering.Black ? Color.Black : Color.White), tagged: false);
    }

    Vector2 RoomNow()
    {
        LayOutNow();
        return Padding.Shrink(new(Width ?? Size.X, Height ?? Size.Y));
    }

    TextLayout Set(TextOverflow overflow, Vector2 box) => new(Text, style with { Overflow = overflow }, box);

    void Restyle<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            unwrapped = null;
        Change(ref field, value);
    }
}

/// <summary>Styles a label in one chain.</summary>
public static class LabelStyling
{
    extension(Label label)
    {
        public Label Centered() => label.With(it => it.TextAlign = TextAlign.Center);

        public Label RightAligned() => label.With(it => it.TextAlign = TextAlign.Right);

        public Label Bolded() => label.With(it => it.Bold = true);

        public Label Lines(int most) => label.With(it => it.MaxLines = most);

        public Label WithMarkup() => label.With(it => it.Markup = true);

        public Label Outlined(Color color, float width = 4) =>
            label.With(it => (it.OutlineColor, it.OutlineWidth) = (color, width));
    }
}
