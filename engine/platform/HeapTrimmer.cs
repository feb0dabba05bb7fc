namespace Solvane.Engine.Platform;

/// <summary>
/// Hands the C heap's free pages back to the system after a screen has gone. Its many small blocks (rows of pictures, the
/// driver's shader variants, glyph runs) stay in the heap's free lists once freed, scattered between blocks in use, so
/// each screen would leave the heap a little larger than it found it. The check runs on a worker, as walking the heap
/// takes a millisecond or two.
/// </summary>
sealed class HeapTrimmer
{
    /// <summary>Less newly freed memory than this is not worth the walk, nor the faults when the pages are used again.</summary>
    const long WorthTrimmingBytes = 8 << 20;

    // The least free since the last trim: what rises above it was freed since, and is still held.
    long leastFree = long.MaxValue;
    int isChecking;

    /// <summary>Looks, away from the calling thread, whether enough was freed since the last trim, and trims if so.</summary>
    public void Check()
    {
        if (Interlocked.Exchange(ref isChecking, 1) == 1)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static trimmer =>
        {
            try
            {
                trimmer.CheckNow();
            }
            finally
            {
                Volatile.Write(ref trimmer.isChecking, 0);
            }
        }, this, preferLocal: false);
    }

    void CheckNow()
    {
        if (NativeHeap.FreeBytes() is not { } free)
            return;
        leastFree = Math.Min(leastFree, free);
        if (free - leastFree < WorthTrimmingBytes)
            return;
        NativeHeap.Trim();
        leastFree = free;
    }
}
