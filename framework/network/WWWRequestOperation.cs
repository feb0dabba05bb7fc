using System.Net;

namespace Solvane.Network;

/// <summary>A download.</summary>
public abstract class WWWRequestOperation(string url, ErrorHandlers onError) : RequestOperation(url, onError);

/// <summary>A download whose body is turned into a <typeparamref name="T"/> on the worker that fetched it.</summary>
sealed class WWWRequestOperation<T>(
    NetworkManager transport, string url, string[] contentTypes, Func<byte[], T> decode, Action<T> onCompleted,
    ErrorHandlers onError)
    : WWWRequestOperation(url, onError)
{
    readonly TransportServices services = transport.Services;

    private protected override IDisposable Send() =>
        new WebRequest<T>(transport, services.Settings.timeoutSecond, Get, OnNext, OnError);

    async Task<T> Get(CancellationToken cancellation)
    {
        using var response = await services.Http.GetForBodyAsync(url, cancellation);
        var content = response.EnsureSuccessStatusCode().Content;

        // The type is judged once the reply is whole, so that one lost midway fails as the connection it is.
        var bytes = await content.ReadWithinAsync(services.Settings.maxReplyBytes, cancellation);
        if (!IsAccepted(content))
            throw new HttpRequestException("invalid content type", inner: null, HttpStatusCode.NotFound);

        try
        {
            return decode(bytes);
        }
        catch (Exception exception)
        {
            throw new DecoderFailure(exception);
        }
    }

    bool IsAccepted(HttpContent content) =>
        content.Headers.NonValidated.TryGetValues("Content-Type", out var header) && contentTypes.Any(header.ToString().Contains);

    void OnNext(T value) => transport.QueueSuccess(this, () => onCompleted(value));

    void OnError(Exception exception) => transport.QueueFailure(this, exception switch
    {
        DecoderFailure { InnerException: { } cause } => Error.OfCompletion(url, cause),
        _ => Error.OfExchange(url, exception),
    });

    /// <summary>The decoder is the caller's code, so its failure is reported like that of a completion.</summary>
    sealed class DecoderFailure(Exception cause) : Exception(cause.Message, cause);
}
