namespace Solvane.Engine;

// A node owns its routines, tweens, subscriptions and resources: destroying it ends them all.
public partial class Node
{
    HashSet<IDisposable>? owned;
    List<RunningRoutine>? routines;
    List<Tween>? tweens;
    List<Action>? whenAttached;

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>How many routines, tweens and disposables the node holds; a leak shows as growth here.</summary>
    public int OwnedCount => (owned?.Count ?? 0) + (routines?.Count ?? 0) + (tweens?.Count ?? 0);

    internal List<RunningRoutine> Routines => routines ??= [];

    internal List<Tween> Tweens => tweens ??= [];

    /// <summary>Destroys the node and all below it at the end of this frame.</summary>
    public void Destroy()
    {
        if (world == null)
            DestroyNow();
        else
            world.DestroyAtEndOfFrame(this);
    }

    /// <summary>Destroys every child; they are switched off at once, so that a list can be refilled in the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    /// <summary>Disposes <paramref name="resource"/> with the node.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        if (IsDestroyed)
            resource.Dispose();
        else
            (owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>Disposes an owned resource ahead of the node.</summary>
    public void Release(IDisposable? resource)
    {
        if (resource != null && owned?.Remove(resource) == true)
            resource.Dispose();
    }

    /// <summary>Runs the routine up to its first wait now (or once the node is in a world), the rest frame by frame.</summary>
    public RunningRoutine Run(Routine routine)
    {
        var running = new RunningRoutine(this, routine);
        if (IsDestroyed)
        {
            running.Stop();
            return running;
        }

        Routines.Add(running);
        WhenAttached(() => World.Launch(running));
        return running;
    }

    public void StopRoutines()
    {
        if (routines is { Count: > 0 })
            Array.ForEach(routines.ToArray(), routine => routine.Stop());
    }

    public void KillTweens()
    {
        if (tweens is { Count: > 0 })
            Array.ForEach(tweens.ToArray(), tween => tween.Kill());
    }

    internal void WhenAttached(Action action)
    {
        if (world != null)
            action();
        else
            (whenAttached ??= []).Add(action);
    }

    internal void RunDeferred()
    {
        var actions = whenAttached;
        whenAttached = null;
        actions?.ForEach(action => action());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        KillTweens();
        world?.Guard(this, static node => node.OnDestroy());
        foreach (var child in children.ToArray())
            child.DestroyNow();
        DisposeOwned();
        IsActive = false;
        LeaveParent();
        world?.NoteDestroyed();
    }

    void DisposeOwned()
    {
        var resources = owned ?? [];
        owned = null;
        foreach (var resource in resources)
        {
            if (world == null)
                resource.Dispose();
            else
                world.Guard(resource, static disposable => disposable.Dispose());
        }
    }
}
