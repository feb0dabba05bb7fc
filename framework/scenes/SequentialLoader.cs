/*
 * Queues routines until Run, itself a routine, takes them off and waits for each in turn.
 */
namespace Solvane.Scenes;

/// <summary>Runs routines one after another, also those registered meanwhile.</summary>
public sealed class SequentialLoader
{
    readonly Queue<Routine> loaders = [];

    public bool isLoading { get; private set; }

    public void Register(Routine loader) => loaders.Enqueue(loader);

    public Routine Run()
    {
        isLoading = true;
        try
        {
            // Asked anew after each wait, so a loader registered by a running one gets its turn.
            while (loaders.TryDequeue(out var loader))
                yield return Wait.For(loader);
        }
        finally
        {
            isLoading = false;
        }
    }
}
