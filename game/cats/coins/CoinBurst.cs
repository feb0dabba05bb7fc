using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Coins that leave one point in six directions. It removes itself with the last of them.</summary>
public sealed class CoinBurst : Widget
{
    const int Directions = 6;

    public CoinBurst(Random random, int coins = Directions)
    {
        (Width, Height) = (0, 0);
        for (var i = 0; i < coins; i++)
            Add(new Coin2DBehaviour(random)).Initialize(i * MathF.Tau / Directions);
    }

    protected override void Update()
    {
        if (Children.Count == 0)
            Destroy();
    }
}
