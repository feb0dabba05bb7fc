using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>Holds the data folder's lock. A start that fails after the claim abandons it, leaving the disk as it was.</summary>
public sealed class FolderClaim : IDisposable
{
    readonly string data;
    readonly string cache;
    readonly string lockPath;
    readonly HashSet<string>? dataEntries;
    readonly bool cacheWasThere;
    readonly FileStream lockFile;

    FolderClaim(string data, string cache, string lockPath, bool ownsData, FileSystem files)
    {
        (this.data, this.cache, this.lockPath) = (data, cache, lockPath);
        dataEntries = Directory.Exists(data) ? [.. Directory.EnumerateFileSystemEntries(data)] : null;
        cacheWasThere = Directory.Exists(cache);
        try
        {
            // A folder that the user chose may hold more than the game's files, and stays as they made it.
            if (ownsData)
                files.CreateOwnFolder(data);
            else
                files.CreateFolder(data);
            files.CreateOwnFolder(cache);
            lockFile = files.Lock(lockPath);
        }
        catch
        {
            // A lock file that is there may be another game's, and so may everything beside it.
            if (!File.Exists(lockPath))
                RemoveFolders();
            throw;
        }
    }

    /// <exception cref="IOException">The lock is held or a folder cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">A folder cannot be written.</exception>
    /// <param name="ownsData">Whether the data folder holds nothing but the game's files.</param>
    internal static FolderClaim Take(string data, string cache, string lockPath, bool ownsData, FileSystem files) =>
        new(data, cache, lockPath, ownsData, files);

    public void Dispose() => lockFile.Dispose();

    /// <summary>Lets go, and removes what was made since the claim: the folders it made, or the new entries of the data folder.</summary>
    public void Abandon()
    {
        Try(() =>
        {
            if (dataEntries != null)
            {
                foreach (var entry in Directory.GetFileSystemEntries(data).Where(entry => entry != lockPath && !dataEntries.Contains(entry)))
                    Remove(entry);
            }
        });
        Dispose();
        if (dataEntries?.Contains(lockPath) == false)
            Try(() => File.Delete(lockPath));
        RemoveFolders();
    }

    void RemoveFolders()
    {
        if (dataEntries == null)
            Try(() => Remove(data));
        if (!cacheWasThere)
            Try(() => Remove(cache));
    }

    static void Remove(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }

    // The start has failed already, and its own reason is the one to tell.
    static void Try(Action removal)
    {
        try
        {
            removal();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
