/*
 * Covers what happens between the command line and a running game: reading settings, claiming the
 * data folder, undoing a failed start and choosing folders by server. SettingsReader.Read turns
 * arguments into settings, DataFolders.Under(...).Claim() takes a folder, and RunningGame does the
 * rest; each reports trouble as a StartException whose message the tests search. Tests of a
 * refused start also list the folders, to show that nothing was left behind.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Quillon.Desktop;
using Quillon.Tools;
using Solvane.Storage;

namespace Quillon.Tests.Desktop;

public class StartTests
{
    static readonly GameOptions NoScene = new() { FirstScene = null };

    /// <summary>
    /// The second column is a piece of the message: the setting, the values it takes or the form
    /// expected. NaN does parse as a number, but comparisons with it are false, so a check that
    /// only looks for values outside the range would let it through. The environment is left out so
    /// that the machine's own variables cannot change a result.
    /// </summary>
    [Theory]
    [InlineData("--Network:requestMax=many", "Network:requestMax")]
    [InlineData("--Network:requestMax=0", "Network:requestMax")]
    [InlineData("--Network:requestSerializeMode=7", "Json, MsgPack")]
    [InlineData("--Network:apiUrlDemo=ftp://example.org", "http or https")]
    [InlineData("--Pages:webMapURL=file:///etc/passwd", "Pages:webMapURL must be an http or https")]
    [InlineData("--Location:Latitude=91", "Location:Latitude")]
    [InlineData("--Location:Longitude=NaN", "Location:Longitude")]
    [InlineData("--Wallet:Url=http://example.org", "https")]
    [InlineData("--LocalServer:Url=http://0.0.0.0:80", "LocalServer:Url")]
    [InlineData("--LocalServer:Tiles=no/such/folder", "LocalServer:Tiles")]
    [InlineData("--Location:Lattitude=35", "no setting Location:Lattitude")]
    [InlineData("--Location=35", "no setting Location")]
    [InlineData("--DataFolder", "--Key=Value")]
    [InlineData("play", "--Key=Value")]
    public void A_bad_argument_is_named(string argument, string named) =>
        Assert.Contains(named, Assert.Throws<StartException>(() => SettingsReader.Read([argument], useEnvironment: false)).Message);

    [Fact]
    public void The_command_line_wins_over_the_shipped_values()
    {
        // Keys match whatever their case, and a value may follow as an argument of its own. The
        // serialize mode and the latitude are not given, so they show the values that stand
        // without an argument.
        var settings = SettingsReader.Read(
            ["--network:RequestMax=2", "--urls", "http://127.0.0.1:5000", "--Location:Longitude=-0.5"], useEnvironment: false);

        Assert.Equal((2, SerializeMode.MsgPack), (settings.Network.requestMax, settings.Network.requestSerializeMode));
        Assert.Equal(("http://127.0.0.1:5000", -0.5, null), (settings.LocalServer.Url, settings.Location.Longitude, settings.Location.Latitude));
        Assert.Contains("--Wallet:Keys:GetPoint", Help.Text());
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused_and_writes_nothing()
    {
        using var first = new GameDriver(NoScene);
        var before = Directory.GetFileSystemEntries(first.DataFolder, "*", SearchOption.AllDirectories);

        var refusal = Assert.Throws<StartException>(() => DataFolders.Under(first.DataFolder).Claim());

        Assert.Contains("Another game", refusal.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(first.DataFolder, "*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_that_fails_after_taking_the_folder_leaves_it_as_it_was(bool folderWasThere)
    {
        var parent = Directory.CreateTempSubdirectory("quillon-start-").FullName;
        var folder = Path.Join(parent, "data");
        if (folderWasThere)
            Directory.CreateDirectory(Path.Join(folder, "built-in"));
        // Port 0 lets the system pick a free port, and the listener holds on to it, so the local
        // server cannot have it.
        using var portInUse = new TcpListener(IPAddress.Loopback, 0);
        portInUse.Start();
        var settings = SettingsReader.Read(
            [$"--DataFolder={folder}", $"--LocalServer:Url=http://127.0.0.1:{((IPEndPoint)portInUse.LocalEndpoint).Port}"],
            useEnvironment: false);

        // The constructor throws, so there is no object to dispose: it has to undo its own steps
        // and give up the folder.
        var refusal = Assert.Throws<StartException>(() => new RunningGame(
            settings, new Surroundings(new FakeTimeProvider(), new Random(1), NullLoggerFactory.Instance, _ => { })));

        Assert.Contains("local server", refusal.Message);
        string[] left = folderWasThere ? [folder, Path.Join(folder, "built-in")] : [];
        Assert.Equal(left, Directory.GetFileSystemEntries(parent, "*", SearchOption.AllDirectories).Order());
        Directory.Delete(parent, recursive: true);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named_and_nothing_is_written()
    {
        var parent = Directory.CreateTempSubdirectory("quillon-start-").FullName;
        var file = Path.Join(parent, "a-file");
        File.WriteAllText(file, "");

        // No folder can be made below a plain file, whatever the user's rights, so this fails for
        // root too.
        var refusal = Assert.Throws<StartException>(() => DataFolders.Under(Path.Join(file, "data")).Claim());

        Assert.Contains("cannot be written", refusal.Message);
        Assert.Equal([file], Directory.GetFileSystemEntries(parent, "*", SearchOption.AllDirectories));
        Directory.Delete(parent, recursive: true);
    }

    [Fact]
    public void Each_server_has_its_own_data_and_the_built_in_one_keeps_its_on_any_port()
    {
        using var game = new GameDriver(NoScene);
        var builtIn = game.Get<AppFolders>();
        var first = game.Restart(["--Network:apiUrlDemo=https://example.org"]).Get<AppFolders>();
        var second = game.Restart(["--Network:apiUrlDemo=https://example.org:8443"]).Get<AppFolders>();

        Assert.Null(game.LocalServer);
        // Three servers with two folders each give six paths, all different; the port alone parts
        // the last two servers.
        Assert.Distinct(new[] { builtIn, first, second }.SelectMany(it => new[] { it.PersistentData, it.TemporaryCache }));
        // Capitals in the host and a closing slash do not make another server.
        Assert.Equal(first, game.Restart(["--Network:apiUrlDemo=https://EXAMPLE.org/"]).Get<AppFolders>());
        Assert.Equal(builtIn, game.Restart().Get<AppFolders>());
    }
}
