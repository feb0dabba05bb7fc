namespace Solvane.Engine.Rendering;

/// <summary>GPU copies, made when first drawn and freed when the node that last drew with one no longer holds it.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<MeshNode, TSource?> heldBy) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, (TCopy Copy, MeshNode Owner)> entries = [];

    public int Count => entries.Count;

    public TCopy Get(TSource source, MeshNode owner)
    {
        var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : upload(source);
        entries[source] = (copy, owner);
        return copy;
    }

    public void FreeOrphans()
    {
        foreach (var (source, (copy, owner)) in entries)
        {
            if (!owner.IsDestroyed && heldBy(owner) == source)
                continue;
            copy.Dispose();
            entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }
}
