/*
 * Keeps the registered work items in order and gives each one call per run, dropping those that
 * finish or throw.
 */
namespace Solvane.Engine;

/// <summary>Runs frame-based streams on the world's frames.</summary>
sealed class SteppedFrames(Clock clock, Action<Exception> report) : FrameProvider
{
    readonly List<IFrameRunnerWorkItem> items = [];

    public override long GetFrameCount() => clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

    public void Run()
    {
        // Items registered during the pass wait for the next one. After a removal the next item
        // slides into the same index, so i stays put.
        for (int i = 0, unseen = items.Count; unseen > 0; unseen--)
        {
            if (GoesOn(items[i]))
                i++;
            else
                items.RemoveAt(i);
        }
    }

    bool GoesOn(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(clock.Frame);
        }
        catch (Exception exception)
        {
            report(exception);
            return false;
        }
    }
}
