using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>What stands in the place of a list that has nothing to show.</summary>
public sealed class EmptyLook : Column
{
    const float DiscSize = 176;
    const float IconSize = 112;

    public EmptyLook(string text, string icon = Icons.EmptyBox, bool dark = false) : base(Space.Small, Align.Center, Align.Center)
    {
        IgnoresPointer = true;
        Add(new Box(dark ? Palette.DarkCard : Palette.Well, Round) { new Icon(icon, IconSize) }.Sized(DiscSize));
        Message = Add(Labels.Body(text).Centered().Tinted(Palette.QuietInk));
        if (dark)
            Message.OnDark();
    }

    public Label Message { get; }
}
