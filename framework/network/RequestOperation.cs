namespace Solvane.Network;

/// <summary>One call or download. A routine can wait for it; disposing it early cancels it without a word.</summary>
public abstract class RequestOperation(string url, ErrorHandlers onError) : Wait, IDisposable
{
    IDisposable? request;

    public string url { get; } = url;

    /// <summary>True once the outcome has been delivered, or the operation cancelled.</summary>
    public bool disposed { get; private set; }

    public bool keepWaiting => !disposed;

    public override bool IsOver => disposed;

    internal ErrorHandlers onError { get; } = onError;

    public void Dispose()
    {
        request?.Dispose();
        request = null;
        disposed = true;
    }

    /// <summary>Starts a new exchange, for the first send and for every later one.</summary>
    internal void Request()
    {
        if (!disposed)
            request = Send();
    }

    /// <summary>Starts an exchange that queues exactly one result, unless it is disposed first.</summary>
    private protected abstract IDisposable Send();
}
