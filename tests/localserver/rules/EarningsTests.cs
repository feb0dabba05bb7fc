/*
 * Tests that balances stop at int.MaxValue. It edits the saved state while the server is stopped,
 * earns a little of each amount after the restart, then checks the replies and the saved file.
 */
using System.Text.Json.Nodes;
using Quillon.Network;

namespace Quillon.Tests.LocalServer;

public sealed class EarningsTests : IDisposable
{
    /// <summary>
    /// A gain of 2 on top of this would wrap round to int.MinValue.
    /// </summary>
    const int AlmostMost = int.MaxValue - 1;

    readonly ServerRig server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Gold_experience_and_Dedadu_stop_at_the_largest_amount_instead_of_turning_negative()
    {
        var player = server.SignIn();
        var spot = player.Do(player.Proposal()).Portal!.Id;
        server.Restart(() => EditPlayer(tama =>
        {
            foreach (var amount in (string[])["Gold", "Exp", "Dedadu"])
                tama[amount] = AlmostMost;
        }));
        // The restart ended the old session.
        player.Init();

        var ring = player.Ring();
        var video = player.Do(new ApiAdvertisementFinish { PortalId = Caller.StraySpot });
        server.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Contains(player.Spots(), listed => listed.Id == spot);

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (ring.Gold, ring.Exp, video.Gold));
        // Dedadu is read from the file, as the replies above are checked for gold and experience
        // alone.
        var saved = JsonNode.Parse(File.ReadAllText(server.StateFile))!["Players"]![0]!;
        Assert.Equal(
            (int.MaxValue, int.MaxValue, int.MaxValue),
            (saved["Gold"]!.GetValue<int>(), saved["Exp"]!.GetValue<int>(), saved["Dedadu"]!.GetValue<int>()));
    }

    void EditPlayer(Action<JsonNode> edit)
    {
        var state = JsonNode.Parse(File.ReadAllText(server.StateFile))!;
        edit(state["Players"]![0]!);
        File.WriteAllText(server.StateFile, state.ToJsonString());
    }
}
