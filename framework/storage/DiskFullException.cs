namespace Solvane.Storage;

/// <summary>A write found no room on the disk. The message names the folder, so that the user knows which disk to clear.</summary>
public sealed class DiskFullException(string path, Exception cause)
    : IOException($"The disk that holds {Path.GetDirectoryName(Path.GetFullPath(path))} is full: {Path.GetFileName(path)} was not written.", cause)
{
    // What the system reports: ENOSPC and EDQUOT on Linux and macOS, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    const int NoSpace = 28;
    const int LinuxQuota = 122;
    const int MacQuota = 69;
    const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    const int WindowsDiskFull = unchecked((int)0x80070070);

    /// <summary>Whether the failure, or one that caused it, is a full disk or a used-up quota.</summary>
    public static bool IsDiskFull(Exception? failure)
    {
        for (; failure != null; failure = failure.InnerException)
        {
            if (failure is DiskFullException)
                return true;
            if (failure is IOException { HResult: var code } && code switch
            {
                NoSpace or WindowsHandleDiskFull or WindowsDiskFull => true,
                LinuxQuota => OperatingSystem.IsLinux(),
                MacQuota => OperatingSystem.IsMacOS(),
                _ => false,
            })
                return true;
        }
        return false;
    }
}
