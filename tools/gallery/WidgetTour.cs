namespace Quillon.Tools;

/// <summary>The styled widgets, which every screen is made of. The gallery begins with them.</summary>
sealed class WidgetTour() : Tour("widgets")
{
    const double SettleSeconds = 0.5;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        foreach (var (name, create) in WidgetSheet.Screens)
        {
            using var game = new GameDriver(options with { FirstScene = null });
            game.World.Keep(create());
            shoot(game.Seconds(SettleSeconds), name["widgets-".Length..]);
        }
    }
}
