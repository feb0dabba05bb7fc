/*
 * Replaces one reply with a stream that does not end and checks that the size limit stops it, with
 * one log line and the field still running.
 */
using Quillon.Tools;

namespace Quillon.Tests;

public sealed class EndlessReplyTests
{
    [Theory]
    [InlineData("/api/ping/run", "application/x-msgpack")]
    [InlineData("/resources/logo.png", "image/png")]
    [InlineData("/api/GetPoint", "application/json")]
    [InlineData("/data/2.5/weather", "application/json")]
    public void An_endless_reply_fails_with_one_line_that_names_its_address_and_the_game_plays_on(string path, string type)
    {
        using var game = StartPlay.OnTheField();
        game.Network.Spoil(path, Faults.Endless(type));

        // The 65 seconds leave time for calls that are sent only now and then, such as the ping.
        game.Restart().UntilField().Seconds(65);

        var line = Assert.Single(game.Log.Lines, line => line.Contains("larger than the 16777216 bytes"));
        Assert.Contains(path, line);
        Assert.Equal(SceneNames.FieldMap, game.Scene);
    }
}
