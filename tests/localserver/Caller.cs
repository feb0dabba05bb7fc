/*
 * Plays one player against the test server over HTTP. Send stamps the request with tokens, session
 * and position, serializes it in the caller's mode, posts it and keeps the session id that comes
 * back. Do adds the demand that the call succeeds, while CodeOf hands back the status code so that
 * refusals can be tested. The game actions are thin wrappers over these two. SessionId and
 * Position are the state carried between calls, so Init has to run before calls that need a
 * session.
 */
using System.Net;
using Quillon.Network;
using SkiaSharp;
using Solvane.GeoJson;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.Tests.LocalServer;

/// <summary>One player's game, reduced to the requests it sends.</summary>
sealed class Caller(ServerRig server, string name, SerializeMode mode)
{
    /// <summary>
    /// Bells at this id can be rung again at once, with no clock advance, where a listed spot would
    /// be resting.
    /// </summary>
    public const long StraySpot = 9_999_999;
    /// <summary>
    /// Boosts are percentages: 100 leaves the experience as it is, 300 triples it.
    /// </summary>
    public const int NoBoost = 100;
    public const string Wallet = "0x00000000000000000000000000000000000CAFE5";

    public static readonly Coordinate Start = new(139.7671, 35.681236);

    public string? SessionId { get; set; }
    public Coordinate Position { get; set; } = Start;

    string ContentType => mode == SerializeMode.Json ? "application/json" : "application/x-msgpack";

    public ApiGameInit.Response Init() => Do(new ApiGameInit { IdToken = $"id-token-of-{name}" });

    /// <summary>The player as the server has them now.</summary>
    public Player Profile() => Init().Player!;

    /// <summary>Sends a request that must succeed.</summary>
    public T Do<T>(ApiRequest<T> request) where T : ResponseParamBase
    {
        var reply = Send(request);
        Assert.Equal((ApiStatusCode.OK, null), (reply.Status!.Code, reply.Status.Mes));
        return reply;
    }

    public int CodeOf<T>(ApiRequest<T> request) where T : ResponseParamBase => Send(request).Status!.Code;

    public T Send<T>(ApiRequest<T> request) where T : ResponseParamBase
    {
        var reply = Post<T>(request.apiURL, Stamped(request));
        // A reply without a session id keeps the current one, so a refused call does not sign the
        // player out.
        SessionId = string.IsNullOrEmpty(reply.SessionId) ? SessionId : reply.SessionId;
        return reply;
    }

    /// <summary>Sends a request, and gives only the HTTP status of the reply.</summary>
    public HttpStatusCode HttpStatusOf<T>(ApiRequest<T> request) where T : ResponseParamBase
    {
        using var response = server.Post(server.Addresses.Api + request.apiURL, Stamped(request), ContentType);
        return response.StatusCode;
    }

    /// <summary>
    /// Overwrites tokens and position on the request object itself. To send a different session,
    /// set SessionId on the caller, not on the request.
    /// </summary>
    byte[] Stamped<T>(ApiRequest<T> request) where T : ResponseParamBase
    {
        (request.AccessToken, request.SessionId) = ($"installation-of-{name}", SessionId);
        (request.PlayerLongitude, request.PlayerLatitude) = (Position.longitude, Position.latitude);
        return server.Serializers.Serialize(request, mode);
    }

    /// <summary>
    /// Takes raw bytes so that malformed bodies can be sent too. Game errors also arrive as HTTP
    /// 200 in the caller's own format, hence the check before decoding.
    /// </summary>
    public T Post<T>(string path, byte[] body)
    {
        using var response = server.Post(server.Addresses.Api + path, body, ContentType);
        Assert.Equal((HttpStatusCode.OK, ContentType), (response.StatusCode, response.Content.Headers.ContentType?.MediaType));
        return server.Serializers.Create<T>(mode).Deserialize(ServerRig.Body(response))!;
    }

    public ApiSpotFocus.Response Ring(long spot = StraySpot, int boost = NoBoost) =>
        Do(new ApiSpotFocus { Portalid = spot, BuffParam = boost });

    public int Befriend(string? drop, int boost = NoBoost) => CodeOf(new ApiCatDataGet { DropId = drop, BuffParam = boost });

    public int PickUp(string? drop) => CodeOf(new ApiSendCollectionGet { DropId = drop, BuffParam = NoBoost });

    public int Review(long spot, int rank = 5, int answers = 5) => CodeOf(new ApiJudgementParam
    {
        JudgePortalId = spot,
        JudgeDataStruct =
            [.. Enumerable.Range(1, answers).Select(id => new ApiJudgementParam.JudgeData { Id = id, Rank = rank })],
    });

    public int Exchange(int dedadu, string? to = Wallet) => CodeOf(new ApiConvertCoins { Address = to, Point = dedadu });

    public JudgedPortal Offered() => Do(new ApiPortalReviewingPortalParam()).Portals![0]!;

    public Tile[] TilesAround(int reach = 1)
    {
        // The tiles form a square around the player at zoom 18: reach 1 gives steps -1, 0, 1 and
        // so 9 tiles, reach 40 gives 81 × 81 = 6561.
        var centre = new GeoTileCoord(18, Position);
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return [.. from east in steps from south in steps select new Tile { X = centre.x + east, Y = centre.y + south }];
    }

    public Portal[] Spots(int reach = 1) => Do(new ApiPortalList { Tiles = TilesAround(reach) }).Portals!;

    /// <summary>
    /// Builds the request without sending it, so a test can spoil a field first. The photo travels
    /// as Base64 text in JSON and as plain bytes in MessagePack. An empty array stays empty; null
    /// alone selects the default picture.
    /// </summary>
    public ApiPortalRequestCreate Proposal(string spotName = "路地の招き猫", byte[]? photo = null)
    {
        photo ??= Photo(SKColors.Teal);
        ApiPortalRequestCreate request = mode == SerializeMode.Json
            ? new ApiPortalRequestCreate_Base64 { ImageData = Convert.ToBase64String(photo) }
            : new ApiPortalRequestCreate_ByteArray { ImageData = photo };
        (request.PortalName, request.Longitude, request.Latitude) = (spotName, Position.longitude, Position.latitude);
        return request;
    }

    public static byte[] Photo(SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality: 90);
        return file.ToArray();
    }
}
