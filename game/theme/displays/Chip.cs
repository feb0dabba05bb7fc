using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A pill with a short text and an icon if wanted; it keeps text readable over the map.</summary>
public class Chip : Row
{
    const float ChipHeight = 56;

    public Chip(string text = "", string? icon = null, Color? color = null) : base(Space.Tiny, justify: Align.Center)
    {
        this.Backed(color ?? Palette.Paper, Round).At(Anchor.Center).Aligned(Align.Center);
        (TakesHits, ShadowColor, MinSize) = (false, Palette.Shadow, new(ChipHeight));
        Padding = new(Left: icon == null ? Space.Medium : Space.Small, Right: Space.Medium);
        if (icon != null)
            Add(new Icon(icon, Icon.Small));
        Label = Add(Labels.Strong(text).Tinted(Palette.InkOn(Color)));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }
}
