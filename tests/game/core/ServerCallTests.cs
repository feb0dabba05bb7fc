/*
 * Starts a game in each serialize mode, makes three portal calls and decodes the requests that its
 * network recorded. The mode decides which request type carries the photo: a Base64 string in
 * JSON, raw bytes in MessagePack. The coordinates have more digits than a float holds, so the
 * precision of each call can be told apart.
 */
using Quillon.Network;
using Quillon.Tools;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests;

/// <summary>What the server calls put on the wire.</summary>
public sealed class ServerCallTests
{
    static readonly byte[] Photo = [0xFF, 0xD8, 0x00, 0x7F, 0xFF, 0xD9];

    [Theory]
    [InlineData(SerializeMode.MsgPack)]
    [InlineData(SerializeMode.Json)]
    public void A_photo_travels_as_bytes_or_as_Base64_and_a_proposal_s_position_in_single_precision(SerializeMode mode)
    {
        // Requests and responses are switched together, so the whole exchange uses one format.
        using var game = StartPlay.OnTheField(new GameOptions { Arguments = [$"--Network:requestSerializeMode={mode}", $"--Network:responseSerializeMode={mode}"] });
        var server = game.Get<QLServer>();
        const double latitude = 35.681236789, longitude = 139.767125123;

        server.ApiPortalPictureadd(server, 8, Photo, onComplete: null, onError: Quiet);
        server.ApiPortalRequestCreate(
            server, (float)latitude, (float)longitude, "ねこ神社", Photo, "", 100, [], onComplete: null, onError: Quiet);
        server.ApiPortalRequestUpdateImmediate(server, 8, latitude, longitude, "ねこ神社", "", onComplete: null, onError: Quiet);
        // Waits for the last call only; the lookups below need the two earlier ones to have been
        // sent by then.
        game.Until(() => game.Network.Count("/api/portal/request_update/immediate") == 1);

        var picture = Sent("/api/portal/pictureAdd");
        var proposal = Sent("/api/portal_request/create");
        ApiPortalRequestCreate sentProposal;
        if (mode == SerializeMode.Json)
        {
            Assert.Equal(Convert.ToBase64String(Photo), picture.Decode<ApiPortalPictureadd_Base64>().ImageData);
            var base64 = proposal.Decode<ApiPortalRequestCreate_Base64>();
            Assert.Equal(Convert.ToBase64String(Photo), base64.ImageData);
            // Both request types share this base, so the position is checked once for both modes.
            sentProposal = base64;
        }
        else
        {
            Assert.Equal(Photo, picture.Decode<ApiPortalPictureadd_ByteArray>().ImageData);
            var bytes = proposal.Decode<ApiPortalRequestCreate_ByteArray>();
            Assert.Equal(Photo, bytes.ImageData);
            sentProposal = bytes;
        }

        Assert.Equal((float)latitude, sentProposal.Latitude);
        // Guards the check above: floats near 35 lie about 0.000004 apart, so the nine decimals
        // cannot survive.
        Assert.NotEqual(latitude, sentProposal.Latitude);
        Assert.Equal(latitude, Sent("/api/portal/request_update/immediate").Decode<ApiPortalRequestUpdateImmediate>().Latitude);

        // An empty routine, so a failed call shows up only through the checks.
        static Routine Quiet(Error error)
        {
            yield break;
        }

        // Takes the latest request to the path and throws if there is none.
        SentRequest Sent(string path) => game.Network.Sent.Last(request => request.Path == path);
    }
}
