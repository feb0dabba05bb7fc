using System.Text.Json.Nodes;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

/// <summary>
/// The state on a player's disk was written by the server of an earlier version, and the server reads only a whole state: a
/// member added to a kept type without being let off turns every earlier file into a damaged one.
/// </summary>
public sealed class EarlierStateTests : IDisposable
{
    // What the server wrote after KeepEverythingAPlayerCanOwn on the day the file was added, only indented and with its letters
    // unescaped since. It stays as it is: it stands for the files that players have.
    static readonly string Earlier = Path.Join(AppContext.BaseDirectory, "localserver", "state", "state-with-everything.json");

    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_state_written_by_an_earlier_server_is_read_whole_with_everything_its_player_owns()
    {
        server.Restart(() => File.Copy(Earlier, server.StateFile));
        var player = new Caller(server, "tama", SerializeMode.MsgPack);

        var init = player.Init();
        player.Ring();

        Assert.DoesNotContain(server.Log, line => line.Contains("previous save is used"));
        Assert.Equal(
            ("たま", 2, 1, 4),
            (init.Player!.Name, init.Player.CatDataList!.Length, init.Player.CollectionList!.Length, init.Player.AchievementList!.Length));
        var kept = JsonNode.Parse(File.ReadAllText(server.StateFile))!;
        Assert.Equal((1, 1, 1), (kept["Proposals"]!.AsArray().Count, kept["Players"]![0]!["Exchanges"]!.AsArray().Count, kept["Players"]![0]!["Medals"]!.AsArray().Count));
    }

    [Fact]
    public void Everything_a_player_can_own_is_kept_from_one_start_to_the_next()
    {
        var player = KeepEverythingAPlayerCanOwn();
        var before = player.Profile();

        server.Restart();

        Assert.DoesNotContain(server.Log, line => line.Contains("previous save is used"));
        var after = player.Profile();
        Assert.Equal(
            (before.Name, before.Gold, before.CatDataList!.Length, before.CollectionList!.Length, before.AchievementList!.Length),
            (after.Name, after.Gold, after.CatDataList!.Length, after.CollectionList!.Length, after.AchievementList!.Length));
    }

    // A cat befriended, an item picked up, the medal and the achievement of the first rings, a spot proposed and coins exchanged.
    Caller KeepEverythingAPlayerCanOwn()
    {
        var player = server.SignIn();
        player.Do(new ApiUserNameUpdate { Name = "たま" });
        Assert.Equal(0, player.Befriend(player.Ring().DropCatId));
        var ring = player.Ring();
        while (string.IsNullOrEmpty(ring.DropCollectionId))
            ring = player.Ring();
        Assert.Equal(0, player.PickUp(ring.DropCollectionId));
        player.Ring();
        player.Do(new ApiPingRun());
        player.Do(player.Proposal());
        Assert.Equal(0, player.Exchange(5));
        return player;
    }
}
