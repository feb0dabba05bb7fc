/*
 * Checks how the game and its local server look after their data folder on a real file system:
 * access modes, links, leftover drafts, damaged saves and full disks. Most tests play until the
 * field is shown, then call Restart with a callback that tampers with the files between two runs,
 * and look at the folder, the player and the log after the next start. SaveFile, Propose and
 * PlayerIn supply the save's path, a photo upload and the player as the server stored it. Tests
 * that touch Unix modes skip themselves on Windows, where .NET doesn't support those calls.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using Quillon.LocalServer;
using Quillon.Network;
using Quillon.Spots;
using Quillon.Tests.Framework;
using Quillon.Tests.LocalServer;
using Quillon.Tools;
using SkiaSharp;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.Desktop;

public class DataFolderTests
{
    [Fact]
    public void After_a_run_every_folder_and_file_of_game_and_server_is_the_owners_alone()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("On Windows the user's profile is closed to others already.");
            return;
        }
        using var game = GameDriver.OnTheField();
        game.Ring();
        // The damaged save makes the next start put the file aside and begin anew, which is why
        // the terms have to be accepted again. It also adds the ".damaged1" file to what is
        // checked.
        game.Restart(meanwhile: () => File.WriteAllText(SaveFile(game), "damaged")).AcceptTerms().UntilField();

        var entries = Directory.GetFileSystemEntries(game.DataFolder, "*", SearchOption.AllDirectories);
        // These four checks make sure the run left each kind of file behind; without them the loop
        // below could pass on a nearly empty folder.
        Assert.Contains(SaveFile(game) + ".damaged1", entries);
        Assert.Contains(Path.Join(game.DataFolder, "local-server", StateStore.PreviousFileName), entries);
        Assert.Contains(entries, entry => entry.EndsWith(".mtd"));
        Assert.Contains(entries, entry => entry.EndsWith(".dat") && entry.Contains("cache"));
        foreach (var entry in entries)
        {
            var ownerOnly = Directory.Exists(entry) ? FileSystem.OwnerOnlyFolder : FileSystem.OwnerOnlyFile;
            // The path is part of both tuples so that a failure names the entry with the wrong
            // mode.
            Assert.Equal((entry, ownerOnly), (entry, File.GetUnixFileMode(entry)));
        }
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Every_folder_of_the_game_opened_to_others_is_closed_again_at_the_next_start_however_deep_and_the_chosen_one_is_not()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("On Windows the user's profile is closed to others already.");
            return;
        }
        using var game = GameDriver.OnTheField();
        // The proposal makes the server store a photo, and opening a spot until its photo shows
        // fills the picture cache. Together they create the deep folders listed below.
        Propose(game);
        var spot = game.SpotsAround()[0];
        game.OpenSpot(spot).Until(() => game.Find<NekorinView>().IsPhotoShown).Back().UntilScene(SceneNames.FieldMap);
        string[] deep = [.. ((string[])["built-in/secrets", "local-server/uploads", "cache/built-in/MP", "cache/built-in/PT"])
            .Select(folder => Path.Join(game.DataFolder, folder))];
        var own = Directory.GetDirectories(game.DataFolder, "*", SearchOption.AllDirectories);
        // Guards the test itself: if one of these folders were not made, its mode would go
        // unchecked.
        Assert.All(deep, folder => Assert.Contains(folder, own));

        game.Restart(meanwhile: () =>
        {
            // The data folder is opened along with its subfolders, but only the subfolders are
            // expected to be closed again. The chosen folder keeps the mode its owner gave it.
            foreach (var folder in own.Append(game.DataFolder))
                File.SetUnixFileMode(folder, OpenToOthers);
        }).UntilField();

        foreach (var folder in own)
            Assert.Equal((folder, FileSystem.OwnerOnlyFolder), (folder, File.GetUnixFileMode(folder)));
        Assert.Equal(OpenToOthers, File.GetUnixFileMode(game.DataFolder));
    }

    /// <param name="link">The game's folder that a link to a folder outside takes the place of, or where a link stands beside the game's.</param>
    [Theory]
    [InlineData("built-in", true)]
    [InlineData("local-server", true)]
    [InlineData("cache/built-in", true)]
    [InlineData("built-in/secrets", true)]
    [InlineData("local-server/elsewhere", false)]
    [InlineData("cache/built-in/MP/elsewhere", false)]
    [UnsupportedOSPlatform("windows")]
    public void A_link_in_the_data_folder_is_followed_to_write_but_what_it_leads_to_keeps_its_mode(string link, bool inPlaceOfTheGames)
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("On Windows the user's profile is closed to others already.");
            return;
        }
        var outside = Directory.CreateTempSubdirectory("quillon-outside-").FullName;
        try
        {
            using var game = GameDriver.OnTheField();
            var (path, target) = (Path.Join(game.DataFolder, link), Path.Join(outside, "target"));
            // Remembered so that the player's progress can be compared after the restart.
            var gold = game.Ring().Gold;

            game.Restart(meanwhile: () =>
            {
                // In the first case the game's own folder moves outside with its contents and the
                // link takes its place, so the game has to work through the link. In the second
                // the link is an extra entry, and "below" gives its target a subfolder whose mode
                // could be changed by mistake.
                if (inPlaceOfTheGames)
                    Directory.Move(path, target);
                else
                    Directory.CreateDirectory(Path.Join(target, "below"));
                Directory.CreateSymbolicLink(path, target);
                foreach (var folder in Directory.GetDirectories(target, "*", SearchOption.AllDirectories).Append(target))
                    File.SetUnixFileMode(folder, OpenToOthers);
            }).UntilField();

            // The same gold shows that the state was still found, also where the server's folder
            // is now behind a link.
            Assert.Equal(gold, game.Player.gold.CurrentValue);
            foreach (var folder in Directory.GetDirectories(target, "*", SearchOption.AllDirectories).Append(target))
                Assert.Equal((folder, OpenToOthers), (folder, File.GetUnixFileMode(folder)));
            // The link must still be there, not replaced by a new folder.
            Assert.Equal(target, new DirectoryInfo(path).LinkTarget);
        }
        finally
        {
            // The game is disposed at the end of the try block, so nothing is using the target any
            // more when it is deleted.
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// All nine permission bits: read, write and enter for owner, group and others.
    /// </summary>
    const UnixFileMode OpenToOthers = (UnixFileMode)0b111_111_111;

    // Through the server's own call, as the proposal's last step sends it: it keeps the photo in a folder of its own.
    static void Propose(GameDriver game)
    {
        // The request belongs to this node, which has to live until the reply has come and is
        // destroyed only then.
        var owner = game.World.Keep(new Node());
        var here = game.Get<IPlayerPosition>().current;
        ApiPortalRequestCreate.Response? reply = null;
        game.Get<QLServer>().ApiPortalRequestCreate(
            owner, (float)here.latitude, (float)here.longitude, "路地の招き猫", Caller.Photo(SKColors.Teal), "", 5, [], done => reply = done);
        game.Until(() => reply != null);
        owner.Destroy();
    }

    [Fact]
    public void What_writes_cut_short_left_is_gone_at_the_next_start_and_nothing_else()
    {
        using var game = GameDriver.OnTheField();
        // A draft's name is the file's own name, a dot, 32 hexadecimal digits and ".tmp".
        string[] drafts =
        [
            SaveFile(game) + ".0123456789abcdef0123456789abcdef.tmp",
            Path.Join(game.DataFolder, "cache", "built-in", "MP", "16_1_2.dat.00000000000000000000000000000000.tmp"),
            Path.Join(game.DataFolder, "local-server", StateStore.FileName + ".ffffffffffffffffffffffffffffffff.tmp"),
        ];
        // Near misses that must survive: two names have no digits at all before ".tmp", and
        // "save.dat.0123.tmp" has only four.
        string[] others =
        [
            Path.Join(game.DataFolder, "notes.tmp"),
            Path.Join(game.DataFolder, "built-in", "save.dat.0123.tmp"),
            Path.Join(game.DataFolder, "local-server", "state.json.tmp"),
        ];

        game.Restart(meanwhile: () => Array.ForEach([.. drafts, .. others], file =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "half of it");
        }));

        // Looked at before the field is reached, so the drafts must already be gone when Restart
        // returns.
        Assert.All(drafts, draft => Assert.False(File.Exists(draft), draft));
        Assert.All(others, other => Assert.True(File.Exists(other), other));
        game.UntilField();
    }

    [Fact]
    public void The_sweep_of_drafts_neither_enters_a_link_nor_removes_one()
    {
        var outside = Directory.CreateTempSubdirectory("quillon-outside-");
        try
        {
            // The name has the form of a draft, so a sweep that went through one of the folder
            // links would delete this file.
            var draft = Path.Join(outside.FullName, "notes.0123456789abcdef0123456789abcdef.tmp");
            File.WriteAllText(draft, "not the game's");
            using var game = GameDriver.OnTheField();
            string[] folderLinks =
            [
                Path.Join(game.DataFolder, "cache", "built-in", "elsewhere"),
                Path.Join(game.DataFolder, "built-in", "elsewhere"),
                Path.Join(game.DataFolder, "local-server", "elsewhere"),
            ];
            // Here the link itself is named like a draft, and it points to a file that exists.
            // Neither the link nor its target may be removed.
            var fileLink = Path.Join(game.DataFolder, "built-in", "save.dat.ffffffffffffffffffffffffffffffff.tmp");

            game.Restart(meanwhile: () =>
            {
                Array.ForEach(folderLinks, link => Directory.CreateSymbolicLink(link, outside.FullName));
                File.CreateSymbolicLink(fileLink, draft);
            }).UntilField();

            Assert.True(File.Exists(draft));
            Assert.All([.. folderLinks, fileLink], link => Assert.NotNull(new FileInfo(link).LinkTarget));
            // The links were the only candidates, so a sweep that reports any removal has counted
            // one of them.
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("unfinished writes"));
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Both texts are valid JSON, so a parse error can't give them away; the lists are absent in
    /// one and null in the other.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"LastId":2,"Players":null,"Proposals":null,"News":null}""")]
    public void A_server_state_that_parses_but_is_not_whole_gives_way_to_the_previous_one(string state)
    {
        using var game = GameDriver.OnTheField();
        game.Ring();
        var folder = Path.Join(game.DataFolder, "local-server");
        var (current, previous) = (Path.Join(folder, StateStore.FileName), Path.Join(folder, StateStore.PreviousFileName));
        (string Name, int Gold) before = default;

        game.Restart(meanwhile: () =>
        {
            // Read between the runs, when the previous file holds exactly what the next start
            // should fall back to.
            before = PlayerIn(previous);
            File.WriteAllText(current, state);
        }).UntilField();

        Assert.Equal(before, (game.Player.userName, game.Player.gold.CurrentValue));
        Assert.Single(game.Log.Lines, line => line.Contains("previous save is used"));
        // The rejected state is kept word for word beside the new one.
        Assert.Equal(state, File.ReadAllText(current + ".damaged1"));
        game.Ring();
        // Ringing makes the server save again. The previous file must then still hold a readable
        // player, which it would not if the rejected state had been moved into its place.
        Assert.Equal(before.Name, PlayerIn(previous).Name);
    }

    /// <summary>
    /// Takes the first player in the file. A state without players makes this throw, which fails
    /// the calling test.
    /// </summary>
    static (string Name, int Gold) PlayerIn(string state)
    {
        var player = JsonNode.Parse(File.ReadAllText(state))!["Players"]![0]!;
        return ((string)player["Name"]!, (int)player["Gold"]!);
    }

    [Fact]
    public void A_folder_in_place_of_the_save_file_is_put_aside_once_like_a_damaged_file()
    {
        using var game = GameDriver.OnTheField();
        var file = SaveFile(game);

        game.Restart(meanwhile: () =>
        {
            // The file has to go first, since a folder can't be created where a file of that name
            // stands.
            File.Delete(file);
            File.WriteAllText(Path.Join(Directory.CreateDirectory(file).FullName, "notes.txt"), "kept");
        }).AcceptTerms().UntilField();
        // This start goes to the field without accepting the terms again, so the save written
        // after the first restart was found and read.
        game.Restart().UntilField();

        Assert.True(File.Exists(file));
        // The folder was moved with its contents, not emptied or deleted.
        Assert.Equal("kept", File.ReadAllText(Path.Join(file + ".damaged1", "notes.txt")));
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("could not be written"));
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("itself")]
    public void A_link_that_leads_to_no_file_in_place_of_the_save_file_is_put_aside_once_like_a_damaged_file(string target)
    {
        using var game = GameDriver.OnTheField();
        var file = SaveFile(game);
        // One link points into a folder that doesn't exist, the other to its own path, which can
        // never be resolved.
        var leadsTo = target == "itself" ? file : Path.Join(game.DataFolder, "gone", "save.dat");

        game.Restart(meanwhile: () =>
        {
            File.Delete(file);
            File.CreateSymbolicLink(file, leadsTo);
        }).AcceptTerms().UntilField();
        game.Restart().UntilField();

        // A null target alone would also fit a missing file, so the next check is needed to show
        // that an ordinary file now stands here.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.True(File.Exists(file));
        // The link itself was renamed, and still carries the target it was made with.
        Assert.Equal(leadsTo, new FileInfo(file + ".damaged1").LinkTarget);
    }

    [Fact]
    public void A_disk_that_fills_up_before_a_start_is_named_while_the_screen_tells_of_a_failed_login()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        // The first start needs room to reach the field; only the restart meets a full disk.
        var disk = new FullDisk { IsFull = false };
        using var game = StartPlay.OnTheField(new() { Disk = disk });

        disk.IsFull = true;
        game.Restart().UntilSeen("Couldn't login to server.");

        var folder = Path.Join(game.DataFolder, "local-server");
        // The screen speaks only of the login, so the log is where the cause and the folder can be
        // found.
        Assert.Contains(game.Log.Lines, line => line.Contains($"The disk that holds {folder} is full"));
    }

    [Fact]
    public void A_disk_that_is_full_at_the_first_start_is_named_for_the_save_file()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        // A FullDisk is full unless told otherwise, so even the first save has no room.
        using var game = new GameDriver(new() { Disk = new FullDisk() });

        game.PassWelcome().Seconds(1);

        var folder = Path.Join(game.DataFolder, "built-in");
        Assert.Contains(game.Log.Lines, line => line.Contains($"The save file could not be written: The disk that holds {folder} is full"));
    }

    /// <summary>
    /// A path only; the tests also use it when a folder or a link stands there, or nothing at all.
    /// </summary>
    static string SaveFile(GameDriver game) => Path.Join(game.DataFolder, "built-in", "save.dat");
}
