using System.Diagnostics;

#pragma warning disable RS0030 // The meter below reads the machine's time on purpose.

namespace Solvane.Engine.Rendering;

/// <summary>GPU copies, made when first drawn and freed when the node that last drew with one no longer holds it.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload, Func<MeshNode, TSource?> heldBy) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, (TCopy Copy, MeshNode Owner)> entries = [];

    public int Count => entries.Count;

    /// <summary>The time spent making and freeing copies, in stopwatch ticks, since it was last reset.</summary>
    /// <remarks>A cost meter for measurements: it reads the machine's time, and nothing in the game depends on it.</remarks>
    public long TransferTicks { get; set; }

    public TCopy Get(TSource source, MeshNode owner)
    {
        if (!entries.TryGetValue(source, out var entry))
        {
            var start = Stopwatch.GetTimestamp();
            entry.Copy = upload(source);
            TransferTicks += Stopwatch.GetTimestamp() - start;
        }
        entries[source] = (entry.Copy, owner);
        return entry.Copy;
    }

    public void FreeOrphans()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var (source, (copy, owner)) in entries)
        {
            if (!owner.IsDestroyed && heldBy(owner) == source)
                continue;
            copy.Dispose();
            entries.Remove(source);
        }
        TransferTicks += Stopwatch.GetTimestamp() - start;
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }
}
