using Microsoft.Extensions.Logging;

namespace Solvane.Network;

// Failures are handled one at a time: the caller's handlers, the after-error step, then a retry or the end of the call.
public partial class NetworkManager
{
    // Calls that were answered "invalid session", open until they are queued again or given up.
    readonly HashSet<RequestOperation> keptCalls = [];
    bool processingError;

    /// <summary>While false, no failure is handled, and so no result behind one is delivered.</summary>
    public bool errorProcessEnable { get; set; } = true;

    /// <summary>Whether to send a failed call again. The predicate added last decides; with none, nothing is retried.</summary>
    public Predicate<Error>? isRetryableError { get; set; }

    /// <summary>Runs the error routine and all that it starts, so that a reset can stop them together.</summary>
    Node ErrorRoutines => field ??= Add(new Node { Name = nameof(ErrorRoutines) });

    /// <summary>Reports, as status 4096, an exception from a completion that ran without a call, as on a cache hit.</summary>
    public void CatchException(Node owner, string url, Exception exception, OnErrorCallback? error) =>
        QueueFailure(new(Error.OfCompletion(url, exception), new(owner, error), operation: null));

    internal void QueueFailure(RequestOperation operation, Error error) => QueueFailure(new(error, operation.onError, operation));

    /// <summary>Runs after the caller's handlers, for every failure.</summary>
    protected virtual Routine OnAfterErrorProcess(NetworkResult.Failure result)
    {
        yield break;
    }

    /// <summary>Puts a call that was kept after status 261 at the end of the queue. Any other is left alone.</summary>
    protected void QueueAgain(RequestOperation? operation)
    {
        if (operation is WebRequestOperation call && keptCalls.Remove(call))
            webRequestQueue.Enqueue(call);
    }

    /// <summary>
    /// Ends a call that was kept after status 261: its handlers get <paramref name="error"/>, with no after-error step and no
    /// retry. Any other call is left alone.
    /// </summary>
    protected void GiveUp(RequestOperation? operation, Error error)
    {
        if (operation != null && keptCalls.Remove(operation))
            resultQueue.Enqueue(new NetworkResult.Failure(error, operation.onError, operation) { IsFinal = true });
    }

    void QueueFailure(NetworkResult.Failure failure)
    {
        var error = failure.error;
        var detail = error.apiStatus.Code == ApiStatusCode.CLIENT_APP_ERROR ? error.apiStatus.Mes : error.errorText;
        services.Log.LogWarning(
            error.exception, "{Url} failed: HTTP {HttpStatus}, status {Code}. {Detail}",
            error.url, error.httpStatus, error.apiStatus.Code, detail);
        resultQueue.Enqueue(failure);
    }

    void StartErrorProcess(NetworkResult.Failure failure)
    {
        processingError = true;
        ErrorRoutines.Run(ErrorProcess(failure));
    }

    void ResetErrorProcess()
    {
        isRetryableError = null;
        keptCalls.Clear();
        ErrorRoutines.StopRoutines();
    }

    Routine ErrorProcess(NetworkResult.Failure failure)
    {
        var (error, handlers, operation) = failure;
        var staysOpen = false;
        try
        {
            while (!errorProcessEnable)
                yield return Wait.Frame;

            if (!handlers.Owner.IsDestroyed)
            {
                foreach (var handler in Delegate.EnumerateInvocationList(handlers.Callbacks))
                    yield return ErrorRoutines.Run(Deferred(() => handler(error)));
            }

            if (failure.IsFinal)
                yield break;

            yield return ErrorRoutines.Run(Deferred(() => OnAfterErrorProcess(failure)));

            if (isRetryableError?.Invoke(error) == true)
            {
                yield return Wait.Seconds(Settings.retryIntervalSecond);
                operation?.Request();
                staysOpen = true;
            }
            else if (error.apiStatus.Code == ApiStatusCode.INVALID_SESSION && operation != null)
            {
                FreeSlotOf(operation);
                keptCalls.Add(operation);
                staysOpen = true;
            }
        }
        finally
        {
            if (!staysOpen)
                End(operation);
            processingError = false;
        }
    }

    // As a routine of its own, a step that throws is reported and ends alone, even if it throws before its first wait.
    static Routine Deferred(Func<Routine> step)
    {
        yield return Wait.For(step());
    }
}
