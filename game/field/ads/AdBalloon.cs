using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>The speech balloon over the video set that offers gold for watching.</summary>
public sealed class AdBalloon : WorldCanvas
{
    const float BalloonWidth = 300, BalloonHeight = 128, TailSide = 28;

    public AdBalloon() : base(BalloonWidth, BalloonHeight + TailSide, metresPerUnit: 1)
    {
        IgnoresPointer = true;
        SortOrder = 1;
        Add(new Box(Palette.Card) { Angle = 45, BorderColor = Palette.Ink, BorderWidth = Space.Hairline }
            .Sized(TailSide).At(Anchor.Bottom, 0, TailSide / 2));
        Add(new Box(Palette.Card, Space.Corner) { BorderColor = Palette.Ink, BorderWidth = Space.Hairline, ShadowColor = Palette.Shadow }
            .Sized(BalloonWidth, BalloonHeight).At(Anchor.Top));
        Add(new Box(Palette.Card).Sized(TailSide * 1.2f, TailSide * 0.6f).At(Anchor.Bottom, 0, TailSide + Space.Hairline));
        Text = Add(Labels.Strong(adCoinBalloon).Centered().Lines(2).With(label => label.Markup = true)
            .Sized(BalloonWidth - 2 * Space.Small, BalloonHeight - Space.Small).At(Anchor.Top, 0, -Space.Tiny));
    }

    public Label Text { get; }
}
