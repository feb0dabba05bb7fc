/*
 * Runs downloads against the game's simulated network and compares three things: the callbacks,
 * the files in the temporary cache folder and the number of requests sent. Counts are taken before
 * a download, because the network's count runs on through the test. The owner node passed to a
 * download decides whether its result is still wanted.
 */
using Quillon.Network;
using Quillon.Tools;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests;

/// <summary>What the photo and map-tile caches keep, and under which names.</summary>
public sealed class DownloadCacheTests
{
    const string Logo = "resources/logo.png";

    [Fact]
    public void APhotoIsKeptUnderItsBareNameAndOnlyForWhoeverIsStillWaitingForIt()
    {
        using var game = StartPlay.OnTheField();
        var server = game.Get<QLServer>();
        var file = Path.Join(game.Get<AppFolders>().TemporaryCache, "PT", "logo.dat");

        var closed = game.World.Keep(new Node());
        var downloads = game.Network.Count(Logo);
        server.DownloadTexture(closed, Logo, _ => Assert.Fail("A closed screen got the photo."));
        // The owner goes before the reply is handled, so neither the callback nor the cache may
        // see the photo.
        closed.Destroy();
        // Waits for the request to go out and then a second more, so the checks below do not pass
        // merely because nothing has arrived yet.
        game.Until(() => game.Network.Count(Logo) > downloads).Seconds(1);
        Assert.False(server.ExistTextureCache("logo") || File.Exists(file));

        var shown = new List<byte[]>();
        var owner = game.World.Keep(new Node());
        // The spaces around the path are dropped before the name is made.
        server.DownloadTexture(owner, $" {Logo} ", shown.Add);
        game.Until(() => shown.Count == 1);
        downloads = game.Network.Count(Logo);

        // Another folder and extension name the same entry, which is there at once.
        server.DownloadTexture(owner, "photos/logo.jpg", shown.Add);
        Assert.Equal(2, shown.Count);
        // Gives a needless request time to show up before the count is compared.
        game.Seconds(1);
        Assert.Equal(downloads, game.Network.Count(Logo));
        Assert.True(server.ExistTextureCache("logo") && File.Exists(file));

        // A restart empties the photo cache.
        game.Restart().UntilField();
        Assert.False(game.Get<QLServer>().ExistTextureCache("logo"));
    }

    [Theory]
    [InlineData("MsgPack", "m", ".msg")]
    [InlineData("Json", "j", ".json")]
    public void ATileIsKeptOnlyOnceBothItsFilesHaveArrived(string encoding, string letter, string extension)
    {
        const string Tile = "16_58300_25900";
        using var game = StartPlay.OnTheField(new() { Arguments = [$"--Network:mapdataSerializeMode={encoding}"] });
        var server = game.Get<QLServer>();
        var file = Path.Join(game.Get<AppFolders>().TemporaryCache, "MP", $"{server.mapVersion}{letter}{Tile}.dat");
        var (owner, tiles, failures) = (game.World.Keep(new Node()), new List<AreaTileData>(), 0);

        // Only the osmmapdata half fails, and only once, so the second try below can succeed.
        game.Network.Spoil($"/osmmapdata/{server.mapVersion}/{Tile}", Faults.Http(500));
        server.DownloadMapData(owner, Tile, tiles.Add, Failed);
        game.Until(() => failures == 1).Seconds(1);
        Assert.Empty(tiles);
        Assert.False(File.Exists(file));

        server.DownloadMapData(owner, Tile, tiles.Add, Failed);
        game.Until(() => tiles.Count == 1);
        Assert.True(File.Exists(file));
        var paths = game.Network.Sent.Select(request => request.Path).Where(path => path.Contains(Tile)).ToList();
        Assert.All(paths, path => Assert.EndsWith(Tile + extension, path));
        // Two requests for each half: the half that arrived in the failed try was not kept and is
        // fetched again. The leading slash keeps "/mapdata/" from matching inside "/osmmapdata/".
        Assert.Equal((2, 2), (paths.Count(path => path.Contains("/mapdata/")), paths.Count(path => path.Contains("/osmmapdata/"))));

        // An iterator, so the count rises when the routine is run and not when it is created.
        Routine Failed(Error error)
        {
            failures++;
            yield break;
        }
    }
}
