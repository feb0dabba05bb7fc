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
        player.Do(new ApiMasterDataGet());
        var spot = player.Spots()[0].Id;
        var ring = player.Ring(spot);

        server.Restart();

        Assert.Equal(ApiStatusCode.INVALID_SESSION, player.CodeOf(new ApiPingRun()));
        player.Do(new ApiSessionRefresh());
        player.Do(new ApiCatDataGet { DropId = ring.DropCatId, BuffParam = Caller.NoBoost });
        var profile = player.Profile();
        Assert.Equal((ring.Gold, ring.Stamina, 2), (profile.Gold, profile.Stamina, profile.CatDataList!.Length));
        Assert.Equal(spot, Assert.Single(profile.PortalFocuses!)!.PortalId);
        Assert.Single(other.Profile().CatDataList!);
    }
}
