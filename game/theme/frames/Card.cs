using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A column on a white card with a soft shadow. Put it in a <see cref="Button"/> to make it tappable.</summary>
public class Card : Column
{
    public Card(float gap = Space.Small, Align align = Align.Stretch, bool dark = false) : base(gap, align)
    {
        this.Backed(dark ? Palette.DarkCard : Palette.Card, Space.Corner).Padded(Space.Medium);
        ShadowColor = dark ? Color.Clear : Palette.Shadow;
    }
}

/// <summary>A hairline between the rows of a card.</summary>
public sealed class Divider : Box
{
    public Divider() : base(Palette.Hairline, Round) => Height = 2;
}
