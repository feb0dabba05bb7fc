using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests.Tools;

public class SelfTestTests
{
    [Fact]
    public void Every_routine_reports_what_came_back_and_the_log_holds_no_real_token()
    {
        var output = new StringWriter();

        Assert.True(SelfTest.Run(output), output.ToString());

        var lines = output.ToString().ReplaceLineEndings("\n").Split('\n');
        Assert.Equal(7, lines.Count(line => line.StartsWith("-- ")));
        string[] expected =
        [
            "b:100", "h:SubClass MessagePack!!", "b:0", "c:0", "a.d:A", "aaa.c:900",
            $"AccessToken:{MsgPackUnitTest.Fixture.Default.Token}", "Tile Count:1", "X:232859,Y:103229", "Program End", "tileCount:25",
        ];
        Assert.All(expected, line => Assert.Contains(line, lines));
        Assert.DoesNotContain(lines, line => line.StartsWith("Error"));
    }

    [Fact]
    public void The_old_clients_request_is_read_past_the_members_it_no_longer_has()
    {
        var fixture = MsgPackUnitTest.Fixture.Default;
        var serializers = Codecs.CreateSerializers(NullLogger.Instance);

        var request = serializers.Create<ApiPortalList>(Solvane.Storage.SerializeMode.Json).Deserialize(fixture.OldPortalListJson)!;

        Assert.Equal((fixture.Token, 2, fixture.Session, ""), (request.AccessToken, request.PlatFormType, request.SessionId, request.Lang));
        var tiles = request.Tiles!.Select(tile => (tile!.X, tile.Y)).ToList();
        Assert.Equal(25, tiles.Distinct().Count());
        Assert.Equal((232859, 103229), tiles[0]);
        Assert.All(tiles, tile => Assert.InRange(tile.X, 232857, 232861));
        Assert.Equal((36, 21, 20), (fixture.Token.Length, fixture.Session.Length, fixture.OtherSession.Length));
    }
}
