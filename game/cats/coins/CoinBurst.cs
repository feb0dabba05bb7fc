using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Coins that leave one point in six directions. It removes itself with the last of them.</summary>
public sealed class CoinBurst : Widget
{
    const int Directions = 6;

    /// <param name="leaveTo">Where the coins land, relative to the burst; they fly off the top when none is given.</param>
    public CoinBurst(Random random, int coins = Directions, Func<Vector2>? leaveTo = null)
    {
        (Width, Height) = (0, 0);
        for (var i = 0; i < coins; i++)
            Add(new Coin2DBehaviour(random)).Initialize(i * MathF.Tau / Directions, leaveTo);
    }

    protected override void Update()
    {
        if (Children.Count == 0)
            Destroy();
    }
}
