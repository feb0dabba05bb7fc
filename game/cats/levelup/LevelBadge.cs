/*
 * Shows a level as text over a medallion that Draw paints from circles and a gradient. The
 * heading, the digit row and the ribbon are children added once in the constructor. The row starts
 * empty, so Show has to run before a level can be read; each call fills the row anew, and Digits
 * reads it back from there. Circles follow the widget's size, while ring widths and insets are
 * fixed numbers.
 */
using System.Globalization;
using Quillon.UI;
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A gold medallion with the level in large digits, one picture per digit, and a ribbon across its foot.</summary>
public sealed class LevelBadge : Widget
{
    public const float Side = 360;

    const float DigitSize = 170;

    /// <summary>The digits' sizes together, at most: a long level shrinks its digits to stay inside the gold.</summary>
    const float DigitRoom = 380;
    /// <summary>
    /// At 480 the ribbon is wider than the badge's 360, so 60 of it stands out on either side,
    /// besides its folded ends.
    /// </summary>
    const float RibbonWidth = 480, RibbonHeight = 96;

    readonly Row digits = new(-Space.Tiny, justify: Align.Center);

    public LevelBadge()
    {
        this.Sized(Side, Side);
        IgnoresPointer = true;
        Add(new Column(-Space.Small, Align.Center, Align.Center)
        {
            Labels.Heading("Lv").OverMap().Outlined(Palette.Primary, 6),
            digits,
        }.Fill(new Insets(0, 0, 0, Space.Huge)));
        Add(new Ribbon { Labels.Title("レベルアップ!").OverMap().Outlined(Color.Hex(0x8E2A1C), 7) }
            .Sized(RibbonWidth, RibbonHeight).At(Anchor.Bottom, 0, -RibbonHeight / 3));
    }

    /// <summary>The digits that the level is shown in, most significant first.</summary>
    public IReadOnlyList<Label> Digits => [.. digits.Children.OfType<Label>()];

    public void Show(int level)
    {
        // The old digits go first, so that a second call replaces the number and does not lengthen
        // it.
        digits.DestroyChildren();
        // A level below zero reads as 0, so the text holds digits alone and no minus sign.
        var text = Math.Max(level, 0).ToString(CultureInfo.InvariantCulture);
        // One or two digits keep the full 170, since 380 / 2 is 190; three get about 126.7 each.
        var size = Math.Min(DigitSize, DigitRoom / text.Length);
        foreach (var digit in text)
            digits.Add(Digit(digit, size));
    }

    static Label Digit(char digit, float size) =>
        Labels.Number(digit.ToString(), size).Tinted(Color.White).Outlined(Palette.Ink, size / 9).Centered();

    protected override void Draw(SKCanvas canvas)
    {
        var middle = new SKPoint(Size.X / 2, Size.Y / 2);
        var radius = Size.X / 2;
        DrawShadow(canvas, SKRect.Create(0, 8, Size.X, Size.Y), radius, Palette.Shadow);
        canvas.DrawCircle(middle, radius, Brush(Palette.Ink));
        canvas.DrawCircle(middle, radius - 6, Brush(Color.Hex(0xFFE08A)));
        using var relief = SKShader.CreateLinearGradient(
            new(0, middle.Y - radius), new(0, middle.Y + radius), [Color.Hex(0xFFD45C), Color.Hex(0xE89A22)], SKShaderTileMode.Clamp);
        var paint = Brush(Color.White);
        paint.Shader = relief;
        canvas.DrawCircle(middle, radius - 22, paint);
        // The gradient is disposed when Draw returns, but the paint is not disposed here, so the
        // gradient is taken off it first.
        paint.Shader = null;
        canvas.DrawCircle(middle, radius - 22, Pen(Color.Hex(0xC27A16), 4));
        // The beads stand 15 degrees apart, centred 13 inside the edge. With a radius of 3.5 they
        // cover 9.5 to 16.5, within the pale ring that is left between 6 and 22.
        for (var i = 0; i < 24; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 24);
            canvas.DrawCircle(middle.X + cos * (radius - 13), middle.Y + sin * (radius - 13), 3.5f, Brush(Color.White.WithAlpha(0.8f)));
        }
    }

    /// <summary>A red band with folded ends.</summary>
    sealed class Ribbon : Widget
    {
        protected override void Draw(SKCanvas canvas)
        {
            var (width, height) = (Size.X, Size.Y);
            var tail = height * 0.55f;
            using var builder = new SKPathBuilder();
            foreach (var side in new[] { -1, 1 })
            {
                // Side is -1 on the left and 1 on the right, so adding side times a length goes
                // outwards and subtracting it goes inwards. At a height of 96 the tail is 52.8:
                // the left end reaches to -31.7, outside the widget, with its notch at -13.2.
                var edge = side < 0 ? 0 : width;
                var inner = edge - side * tail * 1.4f;
                builder.MoveTo(edge - side * tail * 0.2f, height * 0.25f);
                builder.LineTo(edge + side * tail * 0.6f, height * 0.25f);
                builder.LineTo(edge + side * tail * 0.25f, height * 0.75f);
                builder.LineTo(edge + side * tail * 0.6f, height * 1.2f);
                builder.LineTo(inner, height * 1.2f);
                builder.Close();
            }
            using var ends = builder.Detach();
            // The ends are painted before the band, which covers their inner parts and makes them
            // look folded behind it.
            canvas.DrawPath(ends, Brush(Color.Hex(0x9E3320)));
            canvas.DrawRoundRect(0, 0, width, height, 14, 14, Brush(Palette.Primary));
            canvas.DrawRoundRect(8, 8, width - 16, height - 16, 10, 10, Pen(Color.White.WithAlpha(0.5f), 3));
        }
    }
}
