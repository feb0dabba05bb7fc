/*
 * Rings a bell, follows its coins until the last is destroyed, and checks that they ended at the
 * header's gold icon and that the header then shows the player's new gold.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Tools;

namespace Quillon.Tests.Game.Field;

public sealed class CoinBurstFieldTests
{
    [Fact]
    public void The_coins_of_a_bell_land_in_the_gold_at_the_top_and_the_gold_counts_again()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        var header = game.Find<HeaderUI>();
        var spot = game.NearestSpots(1)[0].param!;
        var goldBefore = header.Gold;

        game.RingBell(spot).Step();
        var coins = game.World.All<Coin2DBehaviour>().ToList();
        Assert.Equal(6, coins.Count);
        // Overwritten on each check while a coin exists, so once all are destroyed it holds the
        // last place where each was seen.
        var lastSeen = new Dictionary<Coin2DBehaviour, Vector2>();
        game.Until(() =>
        {
            foreach (var coin in coins.Where(coin => !coin.IsDestroyed))
                lastSeen[coin] = coin.ScreenRect.Center;
            return coins.All(coin => coin.IsDestroyed);
        }, withinSeconds: 4);

        var counter = header.GoldIcon.ScreenRect;
        // Landing means within one icon's width of the icon's centre, in any direction.
        Assert.All(lastSeen.Values, landed => Assert.InRange(Vector2.Distance(landed, counter.Center), 0, counter.Width));
        game.Seconds(2);
        Assert.NotEqual(goldBefore, header.Gold);
        Assert.Equal(game.Player.gold.CurrentValue.ToString(System.Globalization.CultureInfo.InvariantCulture), header.Gold);
    }
}
