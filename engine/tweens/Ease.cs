/*
 * Reshapes a tween's progress with pure functions. Most Out curves are their In curve turned half
 * round, 1 - f(1 - t), so a change to one changes both.
 */
namespace Solvane.Engine;

/// <summary>Curves from (0, 0) to (1, 1). Any such function can ease a tween.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => InOut(InQuad, t);

    public static float InQuart(float t) => t * t * t * t;

    public static float OutQuart(float t) => 1 - InQuart(1 - t);

    /// <summary>
    /// The power alone would start at about 0.001, so zero is returned outright.
    /// </summary>
    public static float InExpo(float t) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    public static float OutExpo(float t) => 1 - InExpo(1 - t);

    /// <summary>
    /// Dips below 0 before rising, to about -0.088 at t = 0.5, so eased values can leave the range
    /// between start and end.
    /// </summary>
    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutBounce(float t)
    {
        // Four parabolas, each a quarter as high as the one before.
        var x = t * 2.75f;
        var (middle, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + peak;
    }

    /// <summary>
    /// At t = 0.75, InQuad gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    static float InOut(Func<float, float> easeIn, float t) => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
}
