/*
 * Checks the files the server hands out: their content types, the paths it must answer with 404,
 * and map tiles prepared in a folder of the player's choice. The tests place real files in the
 * rig's folder and fetch them over HTTP. Settings.Tiles is followed by a restart before anything
 * is fetched, so that the server starts with the new folder.
 */
using System.Net;
using Quillon.LocalServer;
using Solvane.GeoJson;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

public sealed class FileServiceTests : IDisposable
{
    /// <summary>
    /// Zoom, column and row of the map tile around the place where players start.
    /// </summary>
    const string Tile = "16_58211_25806";

    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_file_comes_with_the_type_the_game_insists_on()
    {
        var at = server.Addresses;
        string[] pages = [at.HelpPage, at.FaqPage, at.ContactPage, at.SupportPage, at.PrivacyPage, at.NewsPage];
        (string Url, string Type)[] files =
        [
            (at.Storage + "resources/logo.png", "image/png"),
            (at.Storage + "noimage.jpg", "image/jpeg"),
            (at.Storage + server.SignIn().Spots()[0].Photos![0]!.ImageName, "image/jpeg"),
            (at.Storage + "eula/body.txt?TimeStamp=04/10/2030%2003:00:00", "text/plain"),
            (at.Storage + "information/information_release_0.txt", "text/plain"),
            (at.Storage + "information/information_release_1.txt", "text/plain"),
            ($"{at.Map}mapdata/1/{Tile}.msg", "application/octet-stream"),
            ($"{at.Map}osmmapdata/1/{Tile}.json", "application/octet-stream"),
            (at.Weather + "/data/2.5/weather?lat=35&lon=139&APPID=0", "application/json"),
            .. pages.Select(page => (page, "text/plain")),
        ];

        // MediaType leaves out parameters such as the charset, so only the type itself is
        // compared.
        Assert.All(files, file => Assert.Equal(file.Type, server.Get(file.Url).Content.Headers.ContentType?.MediaType));
    }

    [Fact]
    public void No_path_leads_outside_the_served_files()
    {
        // Parent steps back from mapdata to the tiles folder, which then lies directly in the
        // rig's folder, one step below the baits.
        var tiles = Directory.CreateDirectory(Path.Combine(server.Folder, "tiles", "mapdata")).Parent!.FullName;
        var player = server.SignIn();
        player.Do(player.Proposal());
        // Without real files where the paths lead, a 404 would prove only that nothing was there.
        foreach (var bait in new[] { "secret.txt", "secret.jpg", $"{Tile}.msg" })
            File.WriteAllText(Path.Combine(server.Folder, bait), "secret");
        server.Settings.Tiles = tiles;
        server.Restart();

        // Escaped separators and dots are listed beside plain ones because a client may fold a
        // plain .. before sending. The last three name a negative column, a zoom of 99 and a zoom
        // of 1, none of which has a tile to serve.
        string[] paths =
        [
            "/storage/state.json", "/storage/secret.txt", "/storage/../secret.txt", "/storage/uploads/../secret.jpg",
            "/storage/uploads/..%2fsecret.jpg", "/storage/uploads/%2e%2e/secret.jpg", "/storage/uploads/..%5csecret.jpg",
            $"/storage/{server.Folder.Replace('\\', '/')}/secret.jpg", "/storage/", "/storage/spots/99-1.jpg",
            $"/map/%2e%2e/1/{Tile}.msg", $"/map/..%2f/1/{Tile}.msg", $"/map/mapdata/1/..%2f..%2f{Tile}.msg",
            "/map/mapdata/1/16_-1_0.msg", "/map/mapdata/1/99_0_0.msg", "/map/mapdata/1/1_0_0.msg",
        ];

        Assert.All(paths, path => Assert.Equal(HttpStatusCode.NotFound, server.Get(server.Addresses.Api + path).StatusCode));
    }

    [Fact]
    public void Ready_tiles_come_first_under_a_version_of_their_own_and_spots_stand_by_their_roads()
    {
        var townVersion = server.SignIn().Init().MapVersion;
        var (longitude, latitude) = Caller.Start;
        // The road runs due north through the start, so its longitude is the same along its whole
        // length and can be compared with the spots' below.
        var road = new RoadCenterline { coordinates = [new(longitude, latitude - 0.002), new(longitude, latitude + 0.002)] };
        var park = new GrassOutline { coordinates = [new(longitude, latitude), new(longitude, latitude + 0.001), new(longitude, latitude)] };
        var ready = server.Serializers.Serialize(new AreaTileData { RdCl = [road], Green = [park] }, SerializeMode.MsgPack);
        server.Settings.Tiles = Path.Combine(server.Folder, "tiles");
        new FileSystem().WriteAtomically(Path.Combine(server.Settings.Tiles, MapTiles.MapFolder, Tile + ".msg"), ready);
        server.Restart();

        var player = server.SignIn();
        // Spots lie on a grid four times as fine each way: columns 232844 to 232847 all divide
        // down to 58211.
        var spots = player.Spots().Where(spot => $"16_{spot.Geopointx / 4}_{spot.Geopointy / 4}" == Tile).ToList();

        Assert.NotEqual(townVersion, player.Init().MapVersion);
        Assert.Equal(ready, ServerRig.Body(server.Get($"{server.Addresses.Map}mapdata/1/{Tile}.msg")));
        var greens = server.Serializers.Create<OSMMapData>(SerializeMode.Json)
            .Deserialize(ServerRig.Body(server.Get($"{server.Addresses.Map}osmmapdata/1/{Tile}.json")));
        Assert.Equal(park.coordinates, Assert.Single(greens!.Green!)!.coordinates);
        // Assert.All passes on an empty list, so there must be spots for the next check to mean
        // anything. Its tolerance is at most about 5.6 m on the ground.
        Assert.NotEmpty(spots);
        Assert.All(spots, spot => Assert.Equal(longitude, spot.Longitude, tolerance: 0.00005));
    }
}
