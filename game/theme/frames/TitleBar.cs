using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The head of a sheet or page. Back is always at its left and close at its right; back starts hidden.</summary>
public sealed class TitleBar : Widget
{
    const float BarHeight = 136;

    public TitleBar(string title, string? icon, bool dark)
    {
        Title = Labels.Title(title).Lines(1).Tinted(dark ? Palette.Paper : Palette.Ink);
        var middle = Add(new Row(Space.Small, justify: Align.Center).Padded(Space.Target + Space.Small, 0));
        if (icon != null)
            middle.Add(new Icon(icon, Icon.Large));
        middle.Add(Title);
        Add([BackButton, CloseButton]);
        this.DockTop().Tall(BarHeight).Padded(Space.Medium, 0);
    }

    public Label Title { get; }

    public Button BackButton { get; } = Buttons.Back().At(Anchor.Left).Hidden();

    public Button CloseButton { get; } = Buttons.Close().At(Anchor.Right);
}
