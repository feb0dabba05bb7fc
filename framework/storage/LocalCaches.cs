namespace Solvane.Storage;

/// <summary>Opens caches, each in a folder of its own under the temporary-cache folder. Opening touches no file.</summary>
public sealed class LocalCaches(AppFolders folders, FileSystem files, TimeProvider calendar)
{
    public LocalCacheData<T> Open<T>(
        Func<T, byte[]?> serializer, Func<byte[], T?> deserializer, string folderName, int limitMemorySizeByte, int expireDays)
        where T : class
    {
        var folder = new CacheFolder(Path.Join(folders.TemporaryCache, folderName), expireDays, files, calendar);
        return new(serializer, deserializer, folder, limitMemorySizeByte);
    }

    /// <summary>A cache that stores bytes as they are.</summary>
    public LocalCacheData<byte[]> Open(string folderName, int limitMemorySizeByte, int expireDays) =>
        Open<byte[]>(bytes => bytes, bytes => bytes, folderName, limitMemorySizeByte, expireDays);
}
