using Quillon.Network;
using Quillon.Tools;
using Solvane.Network;

namespace Quillon.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void AReturningPlayerGoesStraightToTheFieldWithoutFetchingMasterData()
    {
        using var game = StartPlay.OnTheField();
        var (id, name) = (game.Player.userID, game.Player.userName);
        var before = game.Network.Sent.Count;

        game.Restart().UntilField();

        var second = game.Network.Sent.Skip(before).Select(request => request.Path).ToList();
        Assert.Contains("/api/game/init", second);
        Assert.DoesNotContain(second, path => path.Contains("master_data"));
        Assert.False(game.Sees("はじめる"));
        Assert.Equal((id, name), (game.Player.userID, game.Player.userName));
    }

    [Fact]
    public void NoTokenOrSessionReachesTheLog()
    {
        using var game = StartPlay.OnTheField();
        game.Seconds(65).Restart().UntilField();

        var secrets = game.Network.Sent
            .Where(request => request.Path.StartsWith("/api/"))
            .SelectMany(request => Secrets(request))
            .Where(secret => secret.Length >= 8)
            .ToHashSet();
        Assert.NotEmpty(secrets);

        var log = game.Log.ToString();
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
    }

    static IEnumerable<string> Secrets(SentRequest request)
    {
        // Every request begins with the same envelope, and a reader skips what it does not know.
        RequestParamBase envelope = request.Path == "/api/game/init" ? request.Decode<ApiGameInit>() : request.Decode<ApiPingRun>();
        yield return envelope.SessionId ?? "";
        yield return envelope.AccessToken ?? "";
        if (envelope is ApiGameInit init)
            yield return init.IdToken ?? "";
    }
}
