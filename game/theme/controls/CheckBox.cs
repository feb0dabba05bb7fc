using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A box to tick with its caption. A round one is for a choice among several, in a <see cref="ToggleGroup"/>.</summary>
public sealed class CheckBox : Toggle
{
    const float BoxSize = 48;
    const float BoxCorner = 12;
    const float DotSize = 28;

    public CheckBox(string caption, bool isOn = false, bool round = false) : base(isOn)
    {
        Widget mark = round ? new Box(Palette.Agree, Box.Round).Sized(DotSize) : new Icon(Icons.Check).At(4, 4);
        var box = new Box(Palette.Card, round ? Box.Round : BoxCorner) { mark }.Sized(BoxSize);
        MinSize = new(Space.Target);
        Add(new Row(Space.Small) { box, Labels.Body(caption) });
        Values.Subscribe(this, on =>
        {
            mark.Active = on;
            box.Bordered(on ? Palette.Agree : Palette.Edge, Space.Hairline);
        });
    }

    protected override bool ShrinksWhenPressed => false;
}
