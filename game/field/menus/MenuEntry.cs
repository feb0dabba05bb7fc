using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A round icon over a caption of up to two short lines, for the field's menus.</summary>
sealed class MenuEntry : Button
{
    const float DiscSize = 104;
    // Wide enough for the longest name in one line; longer ones break between their words.
    const float CaptionWidth = 160;

    public MenuEntry(string icon, string caption, Color? color = null)
    {
        Name = caption;
        var disc = new RaisedButton(color ?? Palette.Card) { Leader = this, IgnoresPointer = true };
        disc.Sized(DiscSize, DiscSize + RaisedButton.Lip).Add(new Icon(icon, Icon.Large));
        var label = Labels.Strong(caption).Lines(2).Centered().Wide(CaptionWidth);
        label.FontSize = TypeScale.Caption;
        Add(new Column(Space.Tiny, Align.Center) { disc, label });
    }
}
