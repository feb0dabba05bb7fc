/*
 * Posts an encoded request and turns the reply into one queued success or failure. Send encodes
 * before any worker starts and hands the body to a WebRequest, whose worker runs Post; OnNext or
 * OnError then runs on the main thread and queues the result with the transport. Send reads the
 * transport's sessionId and OnNext renews it, so one call's reply sets the session of later sends.
 */
using System.Net.Http.Headers;
using Solvane.Storage;

namespace Solvane.Network;

/// <summary>An API call.</summary>
public abstract class WebRequestOperation(string url, ErrorHandlers onError) : RequestOperation(url, onError);

/// <summary>An API call whose request is encoded anew for every send, with the session of that moment.</summary>
sealed class WebRequestOperation<TResponse>(
    NetworkManager transport, string url, RequestParamBase requestParam, Action<TResponse> onCompleted, ErrorHandlers onError)
    : WebRequestOperation(url, onError)
    where TResponse : ResponseParamBase
{
    readonly TransportServices services = transport.Services;

    private protected override IDisposable Send()
    {
        try
        {
            requestParam.SessionId = transport.sessionId;
            var body = Encode();
            var timeout = services.Settings.timeoutSecond;
            return new WebRequest<TResponse>(transport, timeout, cancel => Post(body, cancel), OnNext, OnError);
        }
        catch (Exception exception)
        {
            // A request that fails to encode must still queue its one result; the empty handle
            // returned next leaves nothing to cancel.
            OnError(exception);
            return Disposable.Empty;
        }
    }

    ByteArrayContent Encode()
    {
        var mode = services.Settings.requestSerializeMode;
        var contentType = mode == SerializeMode.MsgPack
            ? "application/x-msgpack; charset=x-user-defined"
            : "application/json; charset=utf-8";
        var body = new ByteArrayContent(services.Serializers.Serialize(requestParam, mode));
        body.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        return body;
    }

    async Task<TResponse> Post(HttpContent body, CancellationToken cancellation)
    {
        // Disposing the message disposes the body with it, so a body serves one send only.
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = body };
        using var response = await services.Http.SendForBodyAsync(request, cancellation);
        var bytes = await response.EnsureSuccessStatusCode().Content.ReadWithinAsync(services.Settings.maxReplyBytes, cancellation);
        return services.Serializers.Create<TResponse>(services.Settings.responseSerializeMode).Deserialize(bytes)
            ?? throw new DecodingException("The reply is nil.");
    }

    void OnNext(TResponse reply)
    {
        // Done before the status is checked, so an error reply renews the session too; a reply
        // without an id keeps the old one.
        if (!string.IsNullOrEmpty(reply.SessionId))
            transport.sessionId = reply.SessionId;

        if (reply.Status is { isError: true })
        {
            transport.QueueFailure(this, new Error { url = url, apiStatus = reply.Status });
            return;
        }

        transport.isNetworkUnstable = false;
        transport.QueueSuccess(this, () => onCompleted(reply));
    }

    void OnError(Exception exception)
    {
        transport.isNetworkUnstable = true;
        // A later send reuses this request object, and then no longer asks the server for that
        // status.
        requestParam.Debug?.RequestStatus = null;
        transport.QueueFailure(this, Error.OfExchange(url, exception));
    }
}
