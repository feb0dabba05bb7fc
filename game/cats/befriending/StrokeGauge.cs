using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>How much the cat likes being stroked: a bar that slides into its track from the left, with a heart at its start.</summary>
sealed class StrokeGauge : Widget
{
    public const float Length = StrokeGameLogic.Full;

    /// <summary>How far the heart stands out at the left of the track.</summary>
    public const float HeartOverhang = HeartSize / 2;

    const float Thickness = 40;
    const float HeartSize = 76;

    public StrokeGauge()
    {
        var track = Add(new Box(Palette.Well, Box.Round).Sized(Length, Thickness).Bordered(Palette.Edge, Space.Hairline).Clipped());
        Fill = track.Add(new Box(Color.Hex(0xEF6F7C), Box.Round).Sized(Length, Thickness).At(Anchor.Left));
        Fill.Add(new Box(Color.White.WithAlpha(0.4f), Box.Round).Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top)
            .Tall(Thickness / 4).Inset(new Insets(Thickness / 2, Thickness / 6, Thickness / 2, 0)));
        Add(new Image("rewards/heart.svg").Sized(HeartSize).At(Anchor.Left, -HeartOverhang));
        (Height, IgnoresPointer) = (HeartSize, true);
        Move(0);
    }

    /// <summary>The sliding bar. At x = −<see cref="Length"/> it is out of sight, at 0 the track is full.</summary>
    public Box Fill { get; }

    public void Move(float rate) => Fill.X = rate - Length;
}
