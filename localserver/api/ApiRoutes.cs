/*
 * Answers every POST below /api/. The content type picks the encoding, CallTable finds the call
 * for path and encoding, Reception runs it, and the reply is serialized the same way. A Refusal,
 * from decoding or from Reception, turns into an empty reply with its status, while other
 * exceptions pass on to the caller.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Solvane.Network;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>The game's API on the wire: either encoding in, the same one out, and every game error under HTTP 200.</summary>
sealed class ApiRoutes(CallTable calls, Reception reception, Serializers serializers) : IRoutes
{
    const string MessagePack = "application/x-msgpack; charset=x-user-defined";

    public void AddTo(IEndpointRouteBuilder app) => app.MapPost("/api/{**call}", Serve);

    async Task Serve(HttpContext context)
    {
        // A request without a content type counts as JSON, since null is not equal to true.
        var isPacked = context.Request.ContentType?.Contains("msgpack", StringComparison.OrdinalIgnoreCase) == true;
        var mode = isPacked ? SerializeMode.MsgPack : SerializeMode.Json;
        // The body is read only when a call fits; otherwise Send gets null.
        var reply = calls.Find(context.Request.Path, mode) is { } call ? Answer(call, await context.ReadBody(), mode) : null;
        await context.Send(reply, isPacked ? MessagePack : HttpBodies.Json);
    }

    byte[] Answer(ApiCall call, byte[] body, SerializeMode mode)
    {
        ResponseParamBase reply;
        try
        {
            reply = reception.Receive(call, Decode(call, body, mode));
            // Replaces whatever status the rule may have set.
            reply.Status = new StatusObject();
        }
        catch (Refusal refusal)
        {
            reply = call.EmptyReply();
            reply.Status = refusal.Status;
        }

        return serializers.Serialize(reply, mode);
    }

    /// <summary>
    /// A body that decodes to null is refused just like one that cannot be decoded.
    /// </summary>
    RequestParamBase Decode(ApiCall call, byte[] body, SerializeMode mode)
    {
        try
        {
            return call.Decode(serializers, mode, body) ?? throw new Refusal(ApiStatusCode.PARSE_ERROR);
        }
        catch (DecodingException)
        {
            throw new Refusal(ApiStatusCode.PARSE_ERROR);
        }
    }
}
