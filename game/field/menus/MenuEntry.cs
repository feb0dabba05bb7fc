using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A round icon over a caption of up to two short lines, for the field's menus.</summary>
sealed class MenuEntry : Button
{
    const float DiscSize = 104;
    /// <summary>
    /// A word of seven letters at the smallest size, since text shrinks no further: a little wider than a cell of the menu's
    /// grid of four, it reaches into the gap beside it, where its neighbours' shorter words leave room. A longer name breaks
    /// between its words.
    /// </summary>
    const float CaptionWidth = 7 * TypeScale.Caption + Space.Tiny / 4;

    public MenuEntry(string icon, string caption, Color? color = null)
    {
        Name = caption;
        var disc = new RaisedButton(color ?? Palette.Card) { Leader = this, IgnoresPointer = true };
        disc.Sized(DiscSize, DiscSize + RaisedButton.Lip).Add(new Icon(icon, Icon.Large));
        // A single word keeps to one line, where it shrinks rather than breaking inside itself.
        var text = BreakBetweenWords(caption);
        var label = Labels.Strong(text).Lines(text.Contains('\n') ? 2 : 1).Centered().Wide(CaptionWidth);
        label.FontSize = TypeScale.Caption;
        Add(new Column(Space.Tiny, Align.Center) { disc, label });
    }

    /// <summary>A name such as "ネコスポット申請" breaks after its katakana word rather than wherever the line is full.</summary>
    static string BreakBetweenWords(string caption)
    {
        const int OneLine = 7;
        if (caption.Length <= OneLine)
            return caption;
        for (var i = caption.Length - 1; i > 0; i--)
        {
            if (IsKatakana(caption[i - 1]) && !IsKatakana(caption[i]))
                return string.Concat(caption.AsSpan(0, i), "\n", caption.AsSpan(i));
        }
        return caption;
    }

    static bool IsKatakana(char letter) => letter is >= '\u30A0' and <= '\u30FF';
}
