/*
 * Checks how the server keeps its state in two generations, the current file and the previous one,
 * and what it does when either is damaged, blocked or cannot be written. Most tests play a few
 * calls, spoil a file inside the callback of Restart, between two runs of the server, and compare
 * the gold, the log and the files afterwards. Others start LocalGameServer on a folder of their
 * own to see it refuse. RecordingDisk notes the order of disk operations, and Damage spoils a file
 * in a named way.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Quillon.LocalServer;
using Quillon.Network;
using Quillon.Tests.Framework;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

public sealed class StateStoreTests : IDisposable
{
    readonly ServerRig server = new();

    string PreviousFile => Path.Combine(server.Folder, StateStore.PreviousFileName);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut in half")]
    [InlineData("overwritten with noise")]
    [InlineData("replaced by a folder")]
    [InlineData("deleted")]
    public void A_damaged_state_gives_way_to_the_previous_one_and_costs_only_the_last_change(string damage)
    {
        var player = server.SignIn();
        // The first ring's balance is what the previous generation holds once the second ring is
        // saved, so falling back costs exactly that second ring.
        var goldBefore = player.Ring().Gold;
        player.Ring();

        server.Restart(() => Damage(server.StateFile, damage));

        Assert.Equal(goldBefore, player.Profile().Gold);
        Assert.Single(server.Log, line => line.Contains("previous save is used"));
        var kept = server.StateFile + ".damaged1";
        // The damaged state is put aside rather than removed, and a folder stays a folder; a
        // deleted file leaves nothing to put aside.
        Assert.Equal(damage != "deleted", Path.Exists(kept));
        Assert.Equal(damage == "replaced by a folder", Directory.Exists(kept));
    }

    /// <param name="value">The member's new value in JSON, or with a $ before it another member whose value it takes.</param>
    /// <param name="first">What is played before the rings, so that there is something for the fault to lie in.</param>
    [Theory]
    [InlineData("a member is missing", "Players.0.Gold", null)]
    [InlineData("a member is null", "Players.0.Name", "null")]
    [InlineData("a list holds null", "Players", "[null]")]
    [InlineData("the last id is below one in use", "LastId", "0")]
    [InlineData("gold is negative", "Players.0.Gold", "-1")]
    [InlineData("stamina is above its most", "Players.0.Stamina", "21")]
    [InlineData("the leader is no cat of the player's", "Players.0.LeaderCat", "12")]
    [InlineData("a cat's experience is negative", "Players.0.Cats.1.Exp", "-1")]
    [InlineData("an achievement is unknown", "Players.0.Achievements.0.MasterId", "9999")]
    [InlineData("a medal is unknown", "Players.0.Medals", """[{"MedalId":99,"ClassId":1,"At":"2030-04-10T03:00:00Z","IsReported":false}]""")]
    [InlineData("a medal's class is unknown", "Players.0.Medals", """[{"MedalId":1,"ClassId":4,"At":"2030-04-10T03:00:00Z","IsReported":false}]""")]
    [InlineData("a drop is of no kind", "Players.0.Drops.0.Kind", "7")]
    [InlineData("every player is gone", "Players", "[]")]
    [InlineData("tickets are above a day's", "Players.0.Tickets", "4")]
    [InlineData("tickets are negative", "Players.0.Tickets", "-1")]
    [InlineData("an item is unknown", "Players.0.Items", """{"9999":{"Count":1,"Since":"2030-04-10T03:00:00Z"}}""")]
    [InlineData("an item's count is negative", "Players.0.Items", """{"1":{"Count":-1,"Since":"2030-04-10T03:00:00Z"}}""")]
    [InlineData("a proposal has no owner", "Proposals.0.OwnerId", "99", "a spot proposed")]
    [InlineData("two players share one sign-in", "Players.1.IdTokenHash", "$Players.0.IdTokenHash", "another player")]
    public void A_state_that_parses_but_breaks_a_rule_gives_way_to_the_previous_one(
        string fault, string member, string? value, string? first = null)
    {
        var player = server.SignIn();
        if (first == "a spot proposed")
            player.Do(player.Proposal());
        else if (first == "another player")
            server.SignIn("mike");
        // Whatever was set up comes before both rings, so both generations contain it and only the
        // edited one breaks the rule.
        var goldBefore = player.Ring().Gold;
        player.Ring();

        server.Restart(() =>
        {
            var state = JsonNode.Parse(File.ReadAllText(server.StateFile))!;
            // A number is an index only where the node is an array. Players.0.Cats.1.Exp goes to
            // the first player, then to the second cat, and the last step is left for the edit.
            JsonNode At(string[] path) =>
                path.Aggregate(state, (node, step) => node is JsonArray && int.TryParse(step, out var i) ? node[i]! : node[step]!);
            var path = member.Split('.');
            // For a single step such as LastId the path to the parent is empty, and Aggregate
            // returns the whole state.
            var parent = At(path[..^1]);
            // A null value removes the member, while the text null sets it to JSON null. A value
            // taken from another member is cloned, because a JsonNode can have only one parent and
            // assigning it twice throws. The last step must name a member of an object, as it does
            // in every case.
            if (value == null)
                parent.AsObject().Remove(path[^1]);
            else if (value.StartsWith('$'))
                parent[path[^1]] = At(value[1..].Split('.')).DeepClone();
            else
                parent[path[^1]] = JsonNode.Parse(value);
            File.WriteAllText(server.StateFile, state.ToJsonString());
        });

        // Assert.True is used for its message, which names the fault when a case fails.
        Assert.True(goldBefore == player.Profile().Gold, fault);
        Assert.Single(server.Log, line => line.Contains("previous save is used"));
        Assert.True(File.Exists(server.StateFile + ".damaged1"));
    }

    [Fact]
    public void A_change_that_would_break_a_rule_is_refused_and_leaves_the_file_as_it_was()
    {
        server.SignIn().Ring();
        var before = File.ReadAllBytes(server.StateFile);
        server.Restart(() =>
        {
            // The store is opened directly, as no game call would ask for negative gold. It is
            // disposed before the callback ends, since the server then opens the same folder.
            using var store = new StateStore(server.Folder, new FileSystem(), Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
            Assert.Throws<InvalidOperationException>(() => store.Change(state => state.Players[0].Gold = -1));
        });

        Assert.Equal(before, File.ReadAllBytes(server.StateFile));
    }

    [Fact]
    public void A_change_is_on_the_disk_under_its_name_before_it_is_answered()
    {
        var disk = new RecordingDisk();
        using var rig = new ServerRig(disk: disk);
        var player = rig.SignIn();
        // Drops what sign-in wrote, so that only the ring's save is compared.
        disk.Operations.Clear();

        player.Ring();

        // The draft is flushed before it gets its name, so state.json never names half-written
        // content. Between the two moves there is no state.json, and a stop there leaves the
        // previous state to start from. The folder is flushed last, to make the renames themselves
        // last.
        string[] durable = ["flush draft", "move state.json state.previous.json", "move draft state.json", $"flush folder {rig.Folder}"];
        Assert.Equal(durable, disk.Operations);
    }

    [Fact]
    public void A_folder_where_the_previous_state_goes_is_put_aside_and_saving_goes_on()
    {
        var player = server.SignIn();
        // This second save creates the previous file, which Damage needs to find.
        player.Ring();
        server.Restart(() => Damage(PreviousFile, "replaced by a folder"));
        player.Init();

        // Saving moves the current state to the previous name, so this ring fails if the folder
        // still blocks it.
        var gold = player.Ring().Gold;

        server.Restart();
        Assert.Equal(gold, player.Profile().Gold);
        Assert.True(Directory.Exists(PreviousFile + ".damaged1"));
    }

    [Fact]
    public void With_both_generations_damaged_it_does_not_start_and_leaves_them_as_they_are()
    {
        var player = server.SignIn();
        player.Ring();
        // The running server keeps its own folder, so the refusal is tried on copies in another.
        var copy = Directory.CreateDirectory(Path.Combine(server.Folder, "copy")).FullName;
        string[] files = [Path.Combine(copy, StateStore.FileName), Path.Combine(copy, StateStore.PreviousFileName)];
        File.Copy(server.StateFile, files[0]);
        File.Copy(PreviousFile, files[1]);
        Damage(files[0], "cut in half");
        Damage(files[1], "overwritten with noise");
        var damaged = files.Select(File.ReadAllBytes).ToList();

        var refusal = Assert.Throws<IOException>(() => LocalGameServer.Start(new(), copy, server.Clock, new Random(1)));

        Assert.Contains("damaged", refusal.Message);
        Assert.Equal(damaged, files.Select(File.ReadAllBytes));
        // Nothing may be added either, neither a file put aside nor a draft; only the lock file is
        // left out of the comparison. The expected order is already sorted, as state.json comes
        // before state.previous.json.
        Assert.Equal(files, Directory.GetFiles(copy).Where(file => !file.EndsWith("lock")).Order());
    }

    /// <param name="inPlaceOfPrevious">Whether it stands in place of the previous state, with no current one beside it.</param>
    [Theory]
    [InlineData("a folder", "a folder stands there", false)]
    [InlineData("a link to nothing", "it is a link to a file that is not there", false)]
    [InlineData("a link to itself", "it is a link that leads round in a circle", false)]
    [InlineData("a folder", "a folder stands there", true)]
    [InlineData("a link to nothing", "it is a link to a file that is not there", true)]
    [InlineData("a link to itself", "it is a link that leads round in a circle", true)]
    public void What_stands_in_place_of_either_state_file_with_no_readable_one_beside_it_is_named_and_left_there(
        string what, string named, bool inPlaceOfPrevious)
    {
        var folder = Directory.CreateDirectory(Path.Combine(server.Folder, "other")).FullName;
        var state = Path.Combine(folder, StateStore.FileName);
        var obstacle = inPlaceOfPrevious ? Path.Combine(folder, StateStore.PreviousFileName) : state;
        // A link whose target is its own path leads round for ever, and gone.json is never
        // created.
        if (what == "a folder")
            Directory.CreateDirectory(obstacle);
        else
            File.CreateSymbolicLink(obstacle, what == "a link to itself" ? obstacle : Path.Combine(folder, "gone.json"));

        var refusal = Assert.Throws<IOException>(() => LocalGameServer.Start(new(), folder, server.Clock, new Random(1)));

        // With the obstacle at the previous name, the current state is reported as missing and the
        // reason moves to the second half of the message.
        Assert.Equal(
            inPlaceOfPrevious
                ? $"The local server's saved state cannot be used: {state} (missing), and there is no readable {StateStore.PreviousFileName} ({named})."
                : $"The local server's saved state cannot be used: {state} ({named}), and there is no readable {StateStore.PreviousFileName}.",
            refusal.Message);
        Assert.Equal(what == "a folder", Directory.Exists(obstacle));
        // LinkTarget reads the link itself; File.Exists would follow it and answer false for both
        // kinds of link.
        Assert.Equal(what != "a folder", new FileInfo(obstacle).LinkTarget != null);
    }

    [Fact]
    public void A_full_disk_fails_the_call_and_the_log_names_the_folder_whose_disk_is_full()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        using var full = new ServerRig(disk: new FullDisk());

        var signIn = new ApiGameInit { IdToken = "id-token-of-tama" };
        // Sign-in is posted by hand so that its failure can be read from the response.
        using var response = full.Post(
            full.Addresses.Api + signIn.apiURL, full.Serializers.Serialize(signIn, SerializeMode.Json), "application/json");

        Assert.Equal(HttpStatusCode.InternalServerError, response.StatusCode);
        var line = Assert.Single(full.Log, line => line.Contains("is full"));
        Assert.Contains($"The disk that holds {full.Folder} is full: {StateStore.FileName} was not written.", line);
        // The first save failed, so there must be no state file at all, not even an empty one.
        Assert.False(File.Exists(full.StateFile));
    }

    /// <summary>The real disk, telling in order what it did to make a write last.</summary>
    sealed class RecordingDisk : FileSystem
    {
        /// <summary>
        /// The server may save on another thread than the one the test reads from.
        /// </summary>
        public ConcurrentQueue<string> Operations { get; } = new();

        public override void Move(string from, string to)
        {
            // The real operation goes first, so one that throws is not recorded.
            base.Move(from, to);
            Operations.Enqueue($"move {Name(from)} {Name(to)}");
        }

        protected override void Flush(FileStream file)
        {
            base.Flush(file);
            Operations.Enqueue($"flush {Name(file.Name)}");
        }

        protected override void FlushFolder(string folder)
        {
            base.FlushFolder(folder);
            Operations.Enqueue($"flush folder {folder}");
        }

        /// <summary>
        /// Drafts are told by their ending and all get one name, so the expected list need not know
        /// the real one.
        /// </summary>
        static string Name(string path) => path.EndsWith(".tmp", StringComparison.Ordinal) ? "draft" : Path.GetFileName(path);
    }

    static void Damage(string file, string damage)
    {
        // Read before the switch, so the file must exist for every kind of damage, even those that
        // ignore its content.
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            case "emptied":
                File.WriteAllBytes(file, []);
                break;
            case "cut in half":
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "overwritten with noise":
                // Keeps the old length, so only the content gives the damage away. The bytes run
                // 13, 110, 207, 48 and so on, the same in each run.
                File.WriteAllBytes(file, [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 97 + 13))]);
                break;
            case "replaced by a folder":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case "deleted":
                File.Delete(file);
                break;
        }
    }
}
