/*
 * Tests what survives on disk and what a session is worth. Several tests stop, copy or block the
 * server's state file and then sign in again to see what the server remembers. Others cover the
 * renewal of sessions, tokens in the saved state, forced statuses, and the folders and addresses
 * on which the server refuses to start.
 */
using System.Net;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

public sealed class SessionTests : IDisposable
{
    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void Progress_outlives_a_restart_and_the_session_is_renewed_by_the_access_token(SerializeMode mode)
    {
        var other = server.SignIn("kuro", mode);
        var player = server.SignIn("tama", mode);
        var spot = player.Spots()[0].Id;
        var ring = player.Ring(spot);

        server.Restart();

        // Sessions end with the server, while the access token still identifies the player. Send
        // stores the new session id from the refresh, so the calls after it pass.
        Assert.Equal(ApiStatusCode.INVALID_SESSION, player.CodeOf(new ApiPingRun()));
        player.Do(new ApiSessionRefresh());
        Assert.Equal(ApiStatusCode.OK, player.Befriend(ring.DropCatId));
        var profile = player.Profile();
        // Two cats are the starting one and the one befriended with a drop from before the
        // restart. The other player must still have one.
        Assert.Equal((ring.Gold, ring.Stamina, 2), (profile.Gold, profile.Stamina, profile.CatDataList!.Length));
        Assert.Equal(spot, Assert.Single(profile.PortalFocuses!)!.PortalId);
        Assert.Single(other.Profile().CatDataList!);
    }

    [Fact]
    public void A_change_is_on_disk_when_it_is_answered()
    {
        var gold = server.SignIn().Ring().Gold;

        using var afterKill = new ServerRig();
        // Copied while the first server is still running, as if it had been killed there.
        // File.Copy does not overwrite, so nobody may sign in on the second rig beforehand.
        File.Copy(server.StateFile, afterKill.StateFile);
        afterKill.Restart();

        Assert.Equal(gold, afterKill.SignIn().Profile().Gold);
    }

    [Fact]
    public void A_change_that_cannot_be_saved_fails_and_is_forgotten()
    {
        var player = server.SignIn();
        var before = player.Profile().Gold;
        File.Delete(server.StateFile);
        // A directory under the file's name makes saving fail. It must be gone again before the
        // next call that saves.
        Directory.CreateDirectory(server.StateFile);

        // Built by hand because Caller.Post would insist on HTTP 200.
        var ring = new ApiSpotFocus { SessionId = player.SessionId, Portalid = Caller.StraySpot, BuffParam = Caller.NoBoost };
        var body = server.Serializers.Serialize(ring, SerializeMode.Json);
        using var response = server.Post(server.Addresses.Api + ring.apiURL, body, "application/json");
        Directory.Delete(server.StateFile);

        Assert.Equal(HttpStatusCode.InternalServerError, response.StatusCode);
        Assert.Equal(before, player.Profile().Gold);
    }

    [Fact]
    public void Tokens_are_not_kept_in_the_clear()
    {
        server.SignIn("tama");

        // Both the id token and the access token end in "of-tama", so one search covers the two.
        Assert.DoesNotContain("of-tama", File.ReadAllText(server.StateFile));
    }

    [Fact]
    public void A_forced_status_is_given_once_although_the_resend_asks_again()
    {
        var player = server.SignIn();
        var ping = new ApiPingRun { Debug = new() { RequestStatus = new() { Code = ApiStatusCode.SERVER_BUSY } } };

        Assert.Equal((ApiStatusCode.SERVER_BUSY, ApiStatusCode.OK), (player.CodeOf(ping), player.CodeOf(ping)));
    }

    [Fact]
    public void A_folder_in_use_or_with_a_damaged_state_is_not_started_on()
    {
        LocalGameServer Start(string folder) => LocalGameServer.Start(new(), folder, server.Clock, new Random(1));
        var damaged = Path.Combine(Directory.CreateDirectory(Path.Combine(server.Folder, "other")).FullName, StateStore.FileName);
        File.WriteAllText(damaged, """{"Players":[""");

        Assert.Throws<IOException>(() => Start(server.Folder));
        Assert.Throws<IOException>(() => Start(Path.GetDirectoryName(damaged)!));
        Assert.Equal("""{"Players":[""", File.ReadAllText(damaged));
    }

    /// <summary>
    /// The folder is in use by the running server, which would give an IOException, so the address
    /// must be rejected before the folder is opened.
    /// </summary>
    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://192.0.2.1:0")]
    [InlineData("http://*:5000")]
    public void It_listens_on_loopback_only(string url) =>
        Assert.Throws<ArgumentException>(() => LocalGameServer.Start(new() { Url = url }, server.Folder, server.Clock, new(1)));
}
