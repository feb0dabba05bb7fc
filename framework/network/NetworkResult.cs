namespace Solvane.Network;

/// <summary>A caller's error handlers. None of them starts once <paramref name="Owner"/> is destroyed.</summary>
public sealed record ErrorHandlers(Node Owner, OnErrorCallback? Callbacks);

/// <summary>One outcome of a call or a download, waiting to be delivered.</summary>
public abstract record NetworkResult
{
    public bool isError => this is Failure;

    internal sealed record Success(RequestOperation operation, Action onComplete) : NetworkResult;

    /// <param name="operation">Null for a failure that was reported without a call, such as one on a cache hit.</param>
    public sealed record Failure(Error error, ErrorHandlers onError, RequestOperation? operation) : NetworkResult
    {
        /// <summary>The call is being given up: its handlers are told, but nothing more is done about the error.</summary>
        internal bool IsFinal { get; init; }
    }
}
