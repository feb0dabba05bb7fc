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
}
