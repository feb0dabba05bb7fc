/*
 * Runs each kind of change against a disk that is full, then again once there is room. The rig
 * starts with room, so that sign-in and a first ring are saved, and a snapshot of the profile and
 * the state file is taken before the disk fills. Request builds the change anew for each attempt.
 */
using System.Net;
using System.Text.Json;
using Quillon.Network;
using Quillon.Tests.Framework;
using Solvane.Network;

namespace Quillon.Tests.LocalServer;

/// <summary>A change that cannot be saved is answered as a failure, and is not made at all: not on disk, nor in what the server tells.</summary>
public sealed class FullDiskTests
{
    [Theory]
    [InlineData("ring")]
    [InlineData("video")]
    [InlineData("stamina")]
    [InlineData("rename")]
    [InlineData("tutorial")]
    [InlineData("address")]
    [InlineData("proposal")]
    [InlineData("befriend")]
    public void A_change_that_a_full_disk_cannot_keep_is_answered_with_an_error_and_not_made_until_there_is_room(string change)
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        var disk = new FullDisk { IsFull = false };
        using var server = new ServerRig(disk: disk);
        var player = server.SignIn();
        // This ring leaves a cat to befriend; the other changes ignore it.
        var cat = player.Ring().DropCatId;
        var (profile, state) = (Described(player.Profile()), File.ReadAllBytes(server.StateFile));

        disk.IsFull = true;
        // Request returns the base type; dynamic binds the call at run time to the request's
        // actual type.
        Assert.Equal(HttpStatusCode.InternalServerError, player.HttpStatusOf((dynamic)Request(change, player, cat)));
        disk.IsFull = false;

        Assert.Equal(profile, Described(player.Profile()));
        Assert.Equal(state, File.ReadAllBytes(server.StateFile));
        // The same change must now succeed, so the failed attempt has used nothing up, such as the
        // cat's drop.
        Assert.Equal(ApiStatusCode.OK, player.Send((dynamic)Request(change, player, cat)).Status!.Code);
        // Shows that the change does write, without which the unchanged file above would prove
        // nothing.
        Assert.NotEqual(state, File.ReadAllBytes(server.StateFile));
    }

    /// <summary>
    /// System.Text.Json leaves out public fields by default, and a difference in one would then go
    /// unseen.
    /// </summary>
    static string Described(Player player) => JsonSerializer.Serialize(player, new JsonSerializerOptions { IncludeFields = true });

    static RequestParamBase Request(string change, Caller player, string? cat) => change switch
    {
        "ring" => new ApiSpotFocus { Portalid = Caller.StraySpot, BuffParam = Caller.NoBoost },
        "video" => new ApiAdvertisementFinish { PortalId = Caller.StraySpot },
        "stamina" => new ApiSendRecoverStamina(),
        "rename" => new ApiUserNameUpdate { Name = "みけ" },
        "tutorial" => new ApiSendTutorialFlags { TutorialIds = [1] },
        "address" => new ApiAddressSet { Name = "山田", Address = "東京都千代田区", PostalCode = "1000001", MailAddress = "tama@example.org", PhoneNumber = "0312345678" },
        "proposal" => player.Proposal(),
        "befriend" => new ApiCatDataGet { DropId = cat, BuffParam = Caller.NoBoost },
        _ => throw new ArgumentOutOfRangeException(nameof(change)),
    };
}
