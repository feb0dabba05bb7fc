using System.Runtime.InteropServices;

namespace Solvane.Storage;

/// <summary>
/// Flushes a folder's entries to the disk, so that a rename that was reported done survives a power cut. Only Unix can open
/// a folder for that; elsewhere, and where the file system refuses, it does nothing.
/// </summary>
static partial class FolderFlush
{
    const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var handle = OperatingSystem.IsLinux() ? open_linux(folder, ReadOnly) : open_unix(folder, ReadOnly);
            if (handle < 0)
                return;
            _ = OperatingSystem.IsLinux() ? fsync_linux(handle) : fsync_unix(handle);
            _ = OperatingSystem.IsLinux() ? close_linux(handle) : close_unix(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these calls: the rename stands, only its durability is left to the system.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open_linux(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "fsync")]
    private static partial int fsync_linux(int handle);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int close_linux(int handle);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open_unix(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int fsync_unix(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close_unix(int handle);
}
