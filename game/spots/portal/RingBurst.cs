/*
 * Throws twelve round sparks out from one point in a ring; the constructor builds them once and
 * hides the widget, and each Play resets and animates the same ones.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>Sparks that fly from a rung bell, so that the ring is seen as well as heard.</summary>
public sealed class RingBurst : Widget
{
    const int Sparks = 12;
    const float Reach = 300;
    const float Seconds = 0.5f;
    const float SparkSide = 22;

    public RingBurst()
    {
        IgnoresPointer = true;
        for (var i = 0; i < Sparks; i++)
            Add(new Box(i % 3 == 0 ? Color.White : Palette.Reward, Box.Round) { BorderColor = Palette.Ink, BorderWidth = 3 }.Sized(SparkSide).At(0, 0));
        Active = false;
    }

    public void Play()
    {
        Active = true;
        for (var i = 0; i < Children.Count; i++)
        {
            var spark = (Widget)Children[i];
            // Neighbours stand 30 degrees apart: spark 0 flies to (300, 0), while spark 3, an odd
            // one, flies to about (0, 240).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparks);
            var reach = Reach * (i % 2 == 0 ? 1 : 0.8f);
            (spark.AnchoredPosition, spark.Alpha, spark.Scale) = (Vector2.Zero, 1, 1);
            // Flight, shrinking and fading are joined, so they run together and end after the same
            // half second.
            this.Sequence()
                .Append(spark.AnchorTo(new Vector2(cos, sin) * reach, Seconds).Eased(Ease.OutQuart))
                .Join(spark.ScaleTo(0.4f, Seconds))
                .Join(spark.FadeTo(0, Seconds).Eased(Ease.InQuad));
        }
    }
}
