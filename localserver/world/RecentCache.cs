namespace Quillon.LocalServer;

/// <summary>Keeps the values most recently asked for and makes the others anew. Safe on any thread.</summary>
sealed class RecentCache<TKey, TValue>(int capacity, Func<TKey, TValue> make) where TKey : notnull
{
    readonly OrderedDictionary<TKey, Lazy<TValue>> oldestFirst = [];

    public TValue this[TKey key] => Touch(key).Value;

    Lazy<TValue> Touch(TKey key)
    {
        lock (oldestFirst)
        {
            // This mode does not remember a failure, so a file that could not be read is tried again.
            if (!oldestFirst.Remove(key, out var entry))
                entry = new Lazy<TValue>(() => make(key), LazyThreadSafetyMode.PublicationOnly);
            oldestFirst.Add(key, entry);
            if (oldestFirst.Count > capacity)
                oldestFirst.RemoveAt(0);
            return entry;
        }
    }
}
