namespace Solvane.Engine;

/// <summary>Work under way on another thread. Disposing it cancels the work and drops its outcome.</summary>
public abstract class Job : Wait, IDisposable
{
    internal abstract Task Task { get; }

    public abstract void Dispose();

    internal abstract void Finish();
}

/// <summary>A job with a result: yield it and read <see cref="Result"/>, or hand it a callback with <see cref="Then"/>.</summary>
public sealed class Job<T> : Job
{
    readonly Node owner;
    readonly CancellationTokenSource cancellation = new();
    readonly Task<T> task;
    Action<T>? onResult;
    Action<Exception>? onError;
    bool isOver;
    bool isFinished;

    internal Job(Node owner, Func<CancellationToken, Task<T>> work)
    {
        this.owner = owner;
        var token = cancellation.Token;
        task = Task.Run(() => work(token), token);
    }

    public override bool IsOver => isOver;

    /// <summary>Why the job has no result, once it is over.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Throws what the work threw.</summary>
    public T Result => isFinished
        ? Outcome
        : throw Error ?? new InvalidOperationException("The job is still running.");

    internal override Task Task => task;

    // Read only once the task has finished, so it never blocks; and it throws what the work threw, unwrapped.
#pragma warning disable RS0030
    T Outcome => task.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>One of the two runs on the main thread, unless the job is disposed first. An unhandled error is a fault.</summary>
    public Job<T> Then(Action<T> onResult, Action<Exception>? onError = null)
    {
        this.onResult = onResult;
        this.onError = onError;
        return this;
    }

    public override void Dispose()
    {
        if (isOver)
            return;
        isOver = true;
        Error = new OperationCanceledException();
        cancellation.Cancel();
        owner.Release(this);
    }

    internal override void Finish()
    {
        if (isOver)
        {
            // Nobody will take this result, so nobody else would free it.
            if (task.IsCompletedSuccessfully && Outcome is IDisposable orphan)
                orphan.Dispose();
            return;
        }

        isOver = isFinished = true;
        owner.Release(this);
        if (!task.IsCompletedSuccessfully)
            Error = task.Exception?.InnerException ?? new OperationCanceledException();

        if (Error != null && onError != null)
            onError(Error);
        else
            onResult?.Invoke(Result);
    }
}
