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

    public static void GiveLargeBlocksBack() => _ = IsTuned.Value;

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

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
