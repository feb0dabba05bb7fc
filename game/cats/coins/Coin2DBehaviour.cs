using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One coin of a burst: it pops out of its anchor, bounces down and flies off to the top, or into a counter.</summary>
public sealed class Coin2DBehaviour : Image
{
    const float Side = 76;
    const float Wobble = 0.2f, Reach = 100, Hop = 100;
    const int Scatter = 30;
    const float PopSeconds = 0.3f, BounceSeconds = 1, LeaveSeconds = 0.3f;
    const float LandSeconds = 0.5f, LandedScale = 0.5f;

    readonly Random random;

    public Coin2DBehaviour(Random random) : base("rewards/coin.svg") =>
        (this.random, Width, Height, IgnoresPointer) = (random, Side, Side, true);

    /// <summary>Starts the flight, <paramref name="rad"/> radians clockwise from straight up. The coin goes when that is over.</summary>
    /// <param name="leaveTo">Where it lands at the end, relative to its anchor, read as it sets off; off the top when none.</param>
    public void Initialize(float rad, Func<Vector2>? leaveTo = null)
    {
        var (sin, cos) = MathF.SinCos(rad + (2 * random.NextSingle() - 1) * Wobble);
        var dx = sin * Reach + random.Next(-Scatter, Scatter);
        var dy = cos * Reach + random.Next(-Scatter, Scatter);
        Scale = 0;
        var flight = this.Sequence()
            .Append(this.AnchorYTo(0, seconds: random.NextSingle()))
            .Append(this.AnchorTo(new(dx, dy + Hop), PopSeconds))
            .Join(this.RotateBy(new(0, 0, 720), PopSeconds))
            .Join(this.ScaleTo(1, PopSeconds))
            .Append(this.AnchorXTo(2 * dx, BounceSeconds))
            .Join(this.AnchorYTo(dy - Hop, BounceSeconds).Eased(Ease.OutBounce))
            .Join(this.RotateBy(new(0, 0, random.Next(360, 720)), BounceSeconds));
        if (leaveTo == null)
            flight.Append(this.AnchorTo(new(0, Screen.Height), LeaveSeconds).Eased(Ease.InQuart)).OnComplete(Destroy);
        else
            flight.OnComplete(() => Land(leaveTo()));
    }

    // Read as it sets off, since the counter may have moved under it meanwhile. It slows into the counter, to be seen there.
    void Land(Vector2 counter) =>
        this.Sequence()
            .Append(this.AnchorTo(counter, LandSeconds).Eased(Ease.OutQuart))
            .Join(this.ScaleTo(LandedScale, LandSeconds))
            .OnComplete(Destroy);
}
