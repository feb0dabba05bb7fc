using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>
/// The speech balloon over the video set that offers gold for watching. It is never drawn smaller than it is made, so that
/// its words read as the screen's own however far off the set stands.
/// </summary>
public sealed class AdBalloon : WorldCanvas
{
    const float BalloonWidth = 248, BalloonHeight = 104, TailSide = 24;

    public AdBalloon() : base(BalloonWidth, BalloonHeight + TailSide, metresPerUnit: 1)
    {
        (IgnoresPointer, LeastScreenScale) = (true, 1);
        SortOrder = 1;
        Add(new Box(Palette.Card) { Angle = 45, BorderColor = Palette.Ink, BorderWidth = Space.Hairline }
            .Sized(TailSide).At(Anchor.Bottom, 0, TailSide / 2));
        Add(new Box(Palette.Card, Space.Corner) { BorderColor = Palette.Ink, BorderWidth = Space.Hairline, ShadowColor = Palette.Shadow }
            .Sized(BalloonWidth, BalloonHeight).At(Anchor.Top));
        Add(new Box(Palette.Card).Sized(TailSide * 1.2f, TailSide * 0.6f).At(Anchor.Bottom, 0, TailSide + Space.Hairline));
        Text = Add(Labels.Strong(Labels.Accented(adCoinBalloon)).Centered().Lines(2).With(label => label.Markup = true)
            .Sized(BalloonWidth - 2 * Space.Small, BalloonHeight - Space.Small).At(Anchor.Top, 0, -Space.Tiny));
    }

    public Label Text { get; }
}
