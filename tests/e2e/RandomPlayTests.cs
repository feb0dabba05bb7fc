using Quillon.Tools;

namespace Quillon.Tests.E2e;

public class RandomPlayTests
{
    const int Actions = 150;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_restless_player_on_a_bad_network_can_always_get_back_to_a_working_field(int seed, bool fromFirstStart)
    {
        var options = RandomPlay.Options(seed);
        using var game = fromFirstStart ? new GameDriver(options) : StartPlay.OnTheField(options);

        new RandomPlay(game, seed).Play(Actions).ReturnToWorkingField();
    }

    [Fact]
    public void The_way_back_closes_the_menu_that_the_shop_gives_back_on_closing()
    {
        using var game = StartPlay.OnTheField();
        FieldScreens.All.First(screen => screen.Name == "shop").Open(game);
        game.Back().Seconds(1);

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }
}
