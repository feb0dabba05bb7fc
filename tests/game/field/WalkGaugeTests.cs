/*
 * Checks the gauge that turns walked metres into stamina, first by its arithmetic alone and then
 * in the running game. The gauge adds the metres saved earlier to those walked since its starting
 * point; the walked value passed in is a running total, so the gauge has to remember where it
 * began. The game tests empty the stamina first, because a full one swallows the walk.
 */
using Quillon.Field;
using Solvane.Network;
using Quillon.Tools;

namespace Quillon.Tests.Field;

public class WalkGaugeTests
{
    [Fact]
    public void A_full_stamina_swallows_the_walk_and_the_saved_part_waits()
    {
        var gauge = new WalkGauge(savedMetres: 30);

        Assert.Equal(0, gauge.Shown(walked: 120, staminaIsFull: true));
        Assert.Equal(30, gauge.ToSave(walked: 120));
        // The call at 120 with full stamina moved the starting point there, so 125 shows 30 + 5 =
        // 35 and not 155.
        Assert.Equal(35, gauge.Shown(walked: 125, staminaIsFull: false));
    }

    /// <summary>
    /// Saved and walked metres count together: 20 + 30 is exactly fifty and not yet enough, while
    /// 30.1 is.
    /// </summary>
    [Theory]
    [InlineData(20, 30, false)]
    [InlineData(20, 30.1f, true)]
    [InlineData(20, 31, true)]
    public void More_than_fifty_metres_earn_a_stamina(int saved, float walked, bool isFull) =>
        Assert.Equal(isFull, new WalkGauge(saved).IsFull(walked));

    [Fact]
    public void A_recovery_starts_the_gauge_again_and_whole_metres_are_saved()
    {
        var gauge = new WalkGauge(savedMetres: 20);
        gauge.Recovered(walked: 31);

        Assert.Equal((0, 0), (gauge.Shown(31, staminaIsFull: false), gauge.ToSave(31)));
        // The recovery dropped the saved 20 and began again at 31, so 12.9 metres have been walked
        // and 12 are saved.
        Assert.Equal(12, gauge.ToSave(43.9f));
    }

    [Fact]
    public void A_failed_recovery_waits_before_asking_again()
    {
        using var game = GameDriver.OnTheField();
        // Enough failures for each retry in this test, so the count shows only the pause between
        // them.
        game.Network.Spoil(Recover, Faults.Status(ApiStatusCode.CLIENT_APP_ERROR), times: 100);
        game.Player.stamina = 0;
        game.World.Input.KeyDown(Key.W);
        game.Until(() => game.Network.Count(Recover) > 0, withinSeconds: 200);
        game.World.Input.KeyUp(Key.W);

        game.Seconds(1);
        // No second request after one second, but one within the next three.
        Assert.Equal(1, game.Network.Count(Recover));
        game.Seconds(3);
        Assert.Equal(2, game.Network.Count(Recover));
    }

    [Fact]
    public void A_reloaded_field_counts_each_metre_walked_once()
    {
        using var game = GameDriver.OnTheField();
        game.Player.stamina = 0;
        game.Hold(10, Key.W).Seconds(2);
        var shown = game.Field.Hud.PlayerPanel.ShownMetres;
        // Below fifty metres no recovery can empty the gauge between the reloads.
        Assert.InRange(shown, 5, 49);

        Reload(game);
        Assert.InRange(game.Field.Hud.PlayerPanel.ShownMetres - shown, 0, 0.5f);
        // The second reload catches metres that are saved and then added once more each time.
        Reload(game);
        Assert.InRange(game.Field.Hud.PlayerPanel.ShownMetres - shown, 0, 0.5f);
    }

    [Fact]
    public void Metres_walked_before_the_first_field_count_towards_the_gauge()
    {
        const int Metres = 25;
        using var game = new GameDriver();
        game.PassWelcome().AcceptTerms().UntilScene(SceneNames.NewUser);
        game.Player.stamina = 0;

        // A metre a second, as a player strolls while thinking of a name.
        var location = game.Get<Quillon.Desktop.SimulatedLocation>();
        for (var step = 0; step < Metres; step++)
        {
            location.Place = location.Place.GetShifted(new Vector3(0, 0, 1));
            game.Seconds(1);
        }
        // The position eases towards the fix, so the last metres need time to arrive.
        game.Seconds(5);
        var walked = game.Get<GPSManager>().distance;
        Assert.InRange(walked, Metres - 1, Metres + 1);

        game.EnterName().UntilField().Settled();

        Assert.InRange(game.Field.Hud.PlayerPanel.ShownMetres, walked - 0.5f, walked + 0.5f);
    }

    const string Recover = "/api/player_stamina/recover";

    static GameDriver Reload(GameDriver game)
    {
        // The scene has the same name before and after, so two steps pass before waiting for it,
        // lest the old field be taken for the new one.
        game.Get<Solvane.Scenes.SceneManager>().LoadScene(SceneNames.FieldMap);
        return game.Step(2).UntilScene(SceneNames.FieldMap).Seconds(0.5);
    }
}
