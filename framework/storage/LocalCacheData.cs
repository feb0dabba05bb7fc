using System.Diagnostics.CodeAnalysis;

namespace Solvane.Storage;

/// <summary>
/// Values under text keys: one compressed file each, behind a memory layer of limited size. The memory layer belongs to the
/// main thread. To keep a big value off it, call <see cref="ReadFile"/> or <see cref="WriteFile"/> on a worker and hand what
/// they give to <see cref="AddToOnMemoryCache"/>.
/// </summary>
public sealed class LocalCacheData<T>(
    Func<T, byte[]?> serialize, Func<byte[], T?> deserialize, CacheFolder folder, int limitMemorySizeByte)
    where T : class
{
    // The entry being stored and the one before it stay, even when together they pass the limit.
    const int AlwaysKept = 2;

    readonly OrderedDictionary<string, CachedData> cacheOnMemory = [];

    /// <summary>A value and the length of its encoded form before compression.</summary>
    public readonly record struct CachedData(int size, T data);

    public int totalDataByte { get; private set; }

    public static float MegaByte(int bytes) => bytes / 1024f / 1024f;

    public string CreateCachePath(string key) => folder.PathOf(key);

    /// <summary>Whether the memory layer holds the key. Files are not consulted.</summary>
    public bool ContainsKey(string key) => cacheOnMemory.ContainsKey(key);

    public bool TryGetValue(string key, [NotNullWhen(true)] out T? data)
    {
        if (cacheOnMemory.TryGetValue(key, out var held))
        {
            data = held.data;
            return true;
        }

        if (ReadFile(key) is { } read)
        {
            AddToOnMemoryCache(key, read.size, read.data);
            data = read.data;
            return true;
        }

        data = null;
        return false;
    }

    /// <summary>Stores a value. If its file cannot be written the caller gets the error, but it stays in memory.</summary>
    public void Add(string key, T data)
    {
        if (serialize(data) is not { } bytes)
            return;

        AddToOnMemoryCache(key, bytes.Length, data);
        folder.Write(key, bytes);
    }

    public void AddToOnMemoryCache(string key, int size, T data)
    {
        Forget(key);
        cacheOnMemory.Add(key, new(size, data));
        totalDataByte += size;

        while (totalDataByte > limitMemorySizeByte && cacheOnMemory.Count > AlwaysKept)
            Forget(cacheOnMemory.GetAt(0).Key);
    }

    /// <summary>The entry in the key's file; null when that is missing, expired or damaged. Safe on any thread.</summary>
    public CachedData? ReadFile(string key)
    {
        try
        {
            return folder.Read(key) is { } bytes && deserialize(bytes) is { } data ? new(bytes.Length, data) : null;
        }
        catch (Exception)
        {
            // Whatever a decoder makes of bad bytes, the value can be fetched again.
            return null;
        }
    }

    /// <summary>Writes the key's file and nothing else; null when the value has no encoded form. Safe on any thread.</summary>
    public CachedData? WriteFile(string key, T data)
    {
        if (serialize(data) is not { } bytes)
            return null;

        folder.Write(key, bytes);
        return new(bytes.Length, data);
    }

    public void Clear()
    {
        cacheOnMemory.Clear();
        totalDataByte = 0;
        folder.Delete();
    }

    void Forget(string key)
    {
        if (cacheOnMemory.Remove(key, out var entry))
            totalDataByte -= entry.size;
    }
}
