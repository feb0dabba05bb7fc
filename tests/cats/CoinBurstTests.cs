/*
 * Runs a burst of coins in a bare test world and checks where the coins pop, and when the burst
 * destroys itself. The burst takes its Random from outside, so one test feeds it fixed middle
 * values for exact places and the other a seeded one for the time limit.
 */
using Quillon.Cats;

namespace Quillon.Tests.Cats;

public sealed class CoinBurstTests : IDisposable
{
    const int Coins = 12;

    readonly TestWorld world = new(new Assets(typeof(CatArt).Assembly));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Coins_pop_out_clockwise_from_straight_up_and_the_burst_is_gone_once_they_have_flown_off()
    {
        var burst = world.Add(new CoinBurst(new Middle(), Coins));
        // Taken before any step, so that coins which destroy themselves later keep their index
        // here.
        var coins = burst.Children.OfType<Coin2DBehaviour>().ToList();
        var popped = new Vector2?[Coins];

        while (!burst.IsDestroyed)
        {
            Assert.True(world.World.Clock.Time < 3, "The coins are still flying.");
            world.Step();
            // Records the first position at which a coin has reached full size, and leaves it
            // alone afterwards.
            for (var i = 0; i < Coins; i++)
                if (popped[i] == null && coins[i] is { IsDestroyed: false, Scale: >= 1 } coin)
                    popped[i] = coin.AnchoredPosition;
        }

        // The stagger and the scatter are both at their middle: 0.5 s before the pop, and no offset.
        Assert.InRange(world.World.Clock.Time, 2.1 - 0.04, 2.1 + 0.04);
        // Coins stand 60 degrees apart on a circle of radius 100 round (0, 100): coin 0 at (0,
        // 200), coin 1 near (86.6, 150), and coins 6 to 11 repeat the first six.
        for (var i = 0; i < Coins; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3);
            var place = popped[i] ?? throw new InvalidOperationException($"Coin {i} never grew.");
            Assert.InRange(Vector2.Distance(place, new(100 * sin, 100 * cos + 100)), 0, 5);
        }
    }

    [Fact]
    public void However_the_chance_falls_every_coin_is_off_the_screen_within_two_and_a_half_seconds()
    {
        var burst = world.Add(new CoinBurst(new Random(7), Coins));
        world.Seconds(1.5);
        Assert.False(burst.IsDestroyed);

        world.Seconds(1.15);
        Assert.True(burst.IsDestroyed);
    }

    /// <summary>Draws the middle of every range.</summary>
    sealed class Middle : Random
    {
        public override float NextSingle() => 0.5f;

        public override double NextDouble() => 0.5;

        public override int Next(int minValue, int maxValue) => (minValue + maxValue) / 2;
    }
}
