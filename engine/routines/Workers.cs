namespace Solvane.Engine;

/// <summary>
/// Runs work off the main thread. A job gets its input whole, and its outcome becomes visible only at the start of a frame.
/// </summary>
public sealed class Workers
{
    readonly Action<Exception> report;
    readonly List<Job> running = [];

    internal Workers(Action<Exception> report) => this.report = report;

    /// <summary>The tasks behind the jobs under way, for a driver that holds the clock until they are done.</summary>
    public IEnumerable<Task> Tasks => running.Select(job => job.Task);

    public Job<T> Run<T>(Node owner, Func<T> work) => RunAsync(owner, _ => Task.FromResult(work()));

    /// <summary>The token is cancelled when the job is disposed or its owner destroyed.</summary>
    public Job<T> RunAsync<T>(Node owner, Func<CancellationToken, Task<T>> work)
    {
        var job = new Job<T>(owner, work);
        running.Add(job);
        return owner.Own(job);
    }

    internal void Deliver()
    {
        for (int i = 0, unseen = running.Count; unseen > 0; unseen--)
        {
            var job = running[i];
            if (!job.Task.IsCompleted)
            {
                i++;
                continue;
            }

            running.RemoveAt(i);
            try
            {
                job.Finish();
            }
            catch (Exception exception)
            {
                report(exception);
            }
        }
    }

    internal void CancelAll() => running.ForEach(job => job.Dispose());
}
