using System.Runtime.InteropServices;

namespace Solvane.Engine.Platform;

/// <summary>
/// The C heap that the graphics driver and Skia allocate from. Screens make and free pictures of several megabytes each
/// (a map photograph, its framebuffers, its upload). After the first such block is freed, glibc raises the size above
/// which it maps blocks on their own, so that every later one comes from the heap and stays there once freed: the
/// process then holds the sum of all the pictures that it ever made at once. A fixed threshold gives them back.
/// </summary>
static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int OwnMappingBytes = 1 << 20;

    // One setting of the C library for the whole process, made once before the first window.
    static readonly Lazy<bool> IsTuned = new(Tune);

    // A glibc older than 2.33 cannot tell how much lies free.
    static readonly Lazy<bool> CanMeasure = new(() => IsTuned.Value && Measures());

    public static void GiveLargeBlocksBack() => _ = IsTuned.Value;

    /// <summary>The bytes in the heap's free chunks, summed over all arenas; null where the C library cannot tell.</summary>
    public static long? FreeBytes() => CanMeasure.Value ? (long)mallinfo2().fordblks : null;

    /// <summary>Returns the free pages inside the heap to the system. It walks every arena, so it takes a millisecond or so.</summary>
    public static void Trim()
    {
        if (CanMeasure.Value)
            _ = malloc_trim(0);
    }

    static bool Tune()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return mallopt(MmapThreshold, OwnMappingBytes) == 1;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc, which does not raise its threshold.
            return false;
        }
    }

    static bool Measures()
    {
        try
        {
            _ = mallinfo2();
            return true;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keepBytes);

    [LibraryImport("libc.so.6")]
    private static partial HeapFigures mallinfo2();

    /// <summary>What glibc tells of its heap, summed over all arenas.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapFigures
    {
        public readonly nuint arena;
        public readonly nuint ordblks;
        public readonly nuint smblks;
        public readonly nuint hblks;
        public readonly nuint hblkhd;
        public readonly nuint usmblks;
        public readonly nuint fsmblks;
        public readonly nuint uordblks;
        public readonly nuint fordblks;
        public readonly nuint keepcost;
    }
}
