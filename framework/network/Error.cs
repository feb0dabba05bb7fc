namespace Solvane.Network;

/// <summary>Handles a failed call, over as many frames as it needs. Combined handlers run one after another.</summary>
public delegate Routine OnErrorCallback(Error error);

/// <summary>Why a call failed: an HTTP failure, an error status or an exception. The other members keep their defaults.</summary>
public sealed class Error
{
    /// <summary>0 when no reply came at all, 408 for a time-out, 404 also for a download of the wrong content type.</summary>
    public int httpStatus { get; init; } = 200;

    public string url { get; init; } = "";

    public string errorText { get; init; } = "";

    public StatusObject apiStatus { get; init; } = new() { Mes = "" };

    public Exception? exception { get; init; }

    /// <summary>
    /// No reply told of the failure: the exchange failed, timed out or could not be read. A reply whose status carries only
    /// a message, with code 0, is the server's answer and not one of these.
    /// </summary>
    public bool isTransportFailure => !apiStatus.isError;

    internal static Error OfExchange(string url, Exception exception) => exception switch
    {
        HttpRequestException http => new() { url = url, httpStatus = (int?)http.StatusCode ?? 0, errorText = http.Message },
        TimeoutException => new() { url = url, httpStatus = 408, errorText = exception.Message },
        _ => new() { url = url, exception = exception },
    };

    internal static Error OfCompletion(string url, Exception exception) => new()
    {
        url = url,
        apiStatus = new() { Code = ApiStatusCode.CLIENT_APP_ERROR, Mes = $"{exception.Message}\n{exception.StackTrace}" },
    };
}
