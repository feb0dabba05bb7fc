/*
 * Plays whole starts of the game and judges them by the requests sent, the files on disk, the
 * screen and the log. Most tests bring a player to the field with StartPlay, restart the game and
 * run it on with UntilField, then compare with what they noted before the restart. That order
 * matters, since the request list and its counts carry on over a restart. The test of the progress
 * reports instead runs QLServer's initialization itself, in a game without a first scene.
 */
using Quillon.Desktop;
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests;

public sealed class StartUpTests
{
    const string MasterData = "/api/game_init/master_data";

    [Fact]
    public void AReturningPlayerGoesStraightToTheFieldWithoutFetchingMasterData()
    {
        using var game = StartPlay.OnTheField();
        var (id, name) = (game.Player.userID, game.Player.userName);
        // The list of requests runs on across the restart, so its length now is what Skip uses
        // below to leave just the second start's requests.
        var before = game.Network.Sent.Count;

        game.Restart().UntilField();

        var second = game.Network.Sent.Skip(before).Select(request => request.Path).ToList();
        Assert.Contains("/api/game/init", second);
        Assert.DoesNotContain(second, path => path.Contains("master_data"));
        Assert.False(game.Sees("はじめる"));
        Assert.Equal((id, name), (game.Player.userID, game.Player.userName));
    }

    [Theory]
    [InlineData("no signal")]
    [InlineData("at 0, 0")]
    public void AReturningPlayerWaitsForThePlaceBeforeTheField(string mishap)
    {
        using var game = StartPlay.OnTheField();
        game.Restart(mishap == "at 0, 0" ? ["--Location:Longitude=0", "--Location:Latitude=0"] : null);
        var location = game.Get<SimulatedLocation>();
        // Restart returns before the field is reached, so the signal can still be cut here; the
        // place at 0, 0 has to go in as start arguments instead.
        location.HasSignal = mishap != "no signal";
        if (mishap == "no signal")
            game.UntilSeen("Location is offline...");

        // Twenty seconds without a usable place must leave the game in the start-up scene. The
        // same start then goes on, with no further restart, once signal and place are good.
        game.Seconds(20);
        Assert.Equal(SceneNames.StartUp, game.Scene);
        Assert.True(game.Find<LoadingScreen>().gpsErrorDisplay.IsShown);

        (location.HasSignal, location.Place) = (true, SimulatedLocation.FirstPlace);
        game.UntilField();
    }

    [Theory]
    [InlineData("StatsMaster", "deleted")]
    [InlineData("DailyMissionMaster", "halved")]
    [InlineData("CatDataMaster", "deleted")]
    [InlineData("PlayerLevelMaster", "emptied")]
    public void ALostOrDamagedTableIsFetchedAgainOnce(string table, string damage)
    {
        using var game = StartPlay.OnTheField();
        var file = Path.Join(game.Get<AppFolders>().PersistentData, table + ".mtd");
        // The copy serves twice: its first half is written back as the "halved" damage, and the
        // whole is what the file must hold after the fetch.
        var (before, copy) = (game.Network.Count(MasterData), File.ReadAllBytes(file));

        game.Restart(meanwhile: () =>
        {
            // A "halved" file of 1000 bytes keeps its first 500; "emptied" takes the range up to 0
            // and leaves a file of no bytes.
            if (damage == "deleted")
                File.Delete(file);
            else
                File.WriteAllBytes(file, copy[..(damage == "halved" ? copy.Length / 2 : 0)]);
        }).UntilField();

        Assert.Equal(before + 1, game.Network.Count(MasterData));
        Assert.Equal(copy, File.ReadAllBytes(file));
    }

    [Fact]
    public void ATableWhoseFileIsAFolderIsFetchedAgainAndTheFolderPutAside()
    {
        using var game = StartPlay.OnTheField();
        var folder = game.Get<AppFolders>().PersistentData;
        var tables = Directory.GetFiles(folder, "*.mtd").ToDictionary(file => file, File.ReadAllBytes);
        var file = Path.Join(folder, "StatsMaster.mtd");
        var before = game.Network.Count(MasterData);

        game.Restart(meanwhile: () =>
        {
            // The file has to go first, as a folder cannot be created under a name that a file
            // still holds.
            File.Delete(file);
            File.WriteAllText(Path.Join(Directory.CreateDirectory(file).FullName, "notes.txt"), "kept");
        }).UntilField();

        Assert.Equal(before + 1, game.Network.Count(MasterData));
        Assert.False(game.Sees("アプリケーションエラー"));
        // Compares each table noted before, not just the damaged one, since the fetch must leave
        // the others with the same content too.
        Assert.All(tables, table => Assert.Equal(table.Value, File.ReadAllBytes(table.Key)));
        Assert.Equal("kept", File.ReadAllText(Path.Join(file + ".damaged1", "notes.txt")));
    }

    [Fact]
    public void AFetchOfTheMasterDataReportsTheLevelTableTwiceAndEachLaterStepOnce()
    {
        using var game = new GameDriver(new() { FirstScene = null });
        var reports = new Reports();
        var server = game.Get<QLServer>();

        // Started before the terms are accepted and polled afterwards, because the initialization
        // is still under way while the player answers them.
        var start = server.Run(server.Initialize(reports));
        game.AcceptTerms().Until(() => start.IsOver);

        Assert.True(server.isInitialized);
        // Nineteen reports: 0, then 1/16 twice, 2/16 and so on up to 17/16, which is 1.0625.
        // Sixteenths are exact in a float, so the values can be compared without a tolerance.
        float[] steps = [0, 1, .. Enumerable.Range(1, 17)];
        Assert.Equal(steps.Select(step => step / 16), reports);
    }

    /// <summary>
    /// Adds each value within the call to Report, so the list keeps the order of the reports;
    /// Progress&lt;T&gt; would post them to be handled later.
    /// </summary>
    sealed class Reports : List<float>, IProgress<float>
    {
        public void Report(float value) => Add(value);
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
        // With no secrets gathered, the Assert.All below would pass without checking anything.
        Assert.NotEmpty(secrets);

        var log = game.Log.ToString();
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
        // The notices' paths, for a developer to see which were asked for.
        Assert.Contains("information/information_release_1.txt?TimeStamp=", log);
    }

    /// <summary>
    /// Yields the session and access token of a request, and the identity token too for an init. A
    /// missing one comes out as a blank, which the caller's length filter drops; every log would
    /// "contain" it.
    /// </summary>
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
