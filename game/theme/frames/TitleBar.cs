/*
 * Lays a centred icon and title between two buttons and paints the bar behind them. The
 * constructor builds the children once, while Draw works from the current size, so the scallops
 * stretch with the width. The lower padding equals the scallop depth, which keeps the children
 * above the hem.
 */
using SkiaSharp;
using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The awning over a sheet or page. Back is always at its left and close at its right; back starts hidden.</summary>
public sealed class TitleBar : Widget
{
    const float BarHeight = 144;
    const int Scallops = 15;
    const float ScallopDepth = 16;

    public TitleBar(string title, string? icon, bool dark)
    {
        Color = dark ? Palette.DarkCard : Palette.Awning;
        Title = Labels.Title(title).Lines(1).Tinted(dark ? Palette.Paper : Palette.Ink);
        var middle = Add(new Row(Space.Small, justify: Align.Center).Padded(Space.Target + Space.Small, 0));
        if (icon != null)
            middle.Add(new Icon(icon, Icon.Large));
        middle.Add(Title);
        Add([BackButton, CloseButton]);
        this.DockTop().Tall(BarHeight).Padded(new Insets(Space.Medium, Space.Tiny, Space.Medium, ScallopDepth));
    }

    public Label Title { get; }

    public Button BackButton { get; } = Buttons.Back().At(Anchor.Left).Hidden();

    public Button CloseButton { get; } = Buttons.Close().At(Anchor.Right);

    /// <summary>Of its upper corners.</summary>
    internal float Radius { get; init; }

    protected override void Draw(SKCanvas canvas)
    {
        // The body ends at the hem and the circles reach down to the lower edge. At a width of
        // 900, half is 900 / 15 / 2 = 30, so the centres lie at 30, 90 and so on up to 870.
        var hem = Size.Y - ScallopDepth;
        var half = Size.X / Scallops / 2;
        canvas.DrawRoundRect(Bounds with { Bottom = hem }, Radius, Radius, Brush(Color));
        // Fills in the lower corners that the rounded rectangle cut off, so that just the upper
        // ones stay round.
        canvas.DrawRect(Bounds with { Top = hem - Radius, Bottom = hem }, Brush(Color));
        for (var i = 0; i < Scallops; i++)
            canvas.DrawCircle((2 * i + 1) * half, Size.Y - half, half, Brush(Color));
    }
}
