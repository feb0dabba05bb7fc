using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A small coloured mark with a word or a count.</summary>
public sealed class Badge : Box
{
    const float BadgeHeight = 38;

    public Badge(string text, Color? color = null) : base(color ?? Palette.Primary, Round)
    {
        this.Bordered(Palette.Card, Space.Hairline).Padded(12, 0);
        (TakesHits, MinSize) = (false, new(BadgeHeight));
        Label = Add(Labels.Number(text, TypeScale.Caption).Tinted(Palette.InkOn(Color)));
    }

    public Label Label { get; }

    /// <summary>Sits on the top right corner of the plain widget or button that it is added to.</summary>
    public static Badge New() => new Badge("NEW").At(Anchor.TopRight, Space.Tiny, Space.Tiny);
}
