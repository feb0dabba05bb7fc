/*
 * Plays the game once through for each encoding: a first start, every screen of FieldScreens.All
 * opened, used and closed in turn, then a restart that has to find the same player. One GameDriver
 * lives through both starts, and its record of requests and log lines is judged at the end.
 */
using Quillon.Tools;
using Solvane.Storage;

namespace Quillon.Tests.E2e;

/// <summary>The whole game against its local server, over HTTP on a real socket.</summary>
public class JourneyTests
{
    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void A_new_player_goes_through_every_screen_quits_and_comes_back_to_the_field(SerializeMode encoding)
    {
        using var game = new GameDriver(new()
        {
            Arguments =
            [
                $"--Network:requestSerializeMode={encoding}", $"--Network:responseSerializeMode={encoding}",
                $"--Network:mapdataSerializeMode={encoding}",
            ],
        });

        game.PassWelcome().AcceptTerms().EnterName().UntilField().Settled();
        foreach (var screen in FieldScreens.All)
        {
            screen.Open(game);
            screen.Use(game);
            screen.Close(game);
        }
        // Marks where the restart begins, so that Skip leaves only its requests and the first
        // start's game/init cannot satisfy the check.
        var sentBefore = game.Network.Sent.Count;
        game.Restart().UntilField();

        Assert.Equal(StartPlay.PlayerName, game.Player.userName);
        Assert.False(game.Sees("はじめる"), "A returning player is welcomed again.");
        var calls = game.Network.Sent.Where(request => request.Path.StartsWith("/api/")).ToList();
        Assert.All(calls, call => Assert.Equal(encoding, call.Mode));
        Assert.Contains(game.Network.Sent.Skip(sentBefore), request => request.Path.EndsWith("/api/game/init"));
        // The check of modes looks only at paths under /api/; here the extension shows the
        // encoding asked for.
        Assert.Contains(game.Network.Sent, request => request.Path.Contains(encoding == SerializeMode.Json ? ".json" : ".msg"));
        Assert.DoesNotContain(game.Log.Lines, line => line.StartsWith("Error") || line.StartsWith("Critical"));
    }
}
