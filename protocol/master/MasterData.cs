using Solvane.Storage;

namespace Quillon.MasterData;

/// <summary>A master table: records under an integer key, in the order they were assigned, with a copy on the device.</summary>
public abstract class MasterData<T>(MasterDataFolder folder)
    where T : class
{
    OrderedDictionary<int, T> byKey = [];

    /// <summary>Names the table's file.</summary>
    public string name => GetType().Name;

    public int dataCount => byKey.Count;

    public IReadOnlyList<T> list => byKey.Values;

    /// <summary>For lookups that fail on a key the table does not hold.</summary>
    protected IReadOnlyDictionary<int, T> records => byKey;

    public T? Find(int id) => byKey.GetValueOrDefault(id);

    /// <summary>Forgets the records; the device's copy stays.</summary>
    public void Clear() => byKey = [];

    /// <summary>Replaces all records, or none.</summary>
    /// <exception cref="ArgumentException">The list or one of its records is absent, or a key occurs twice.</exception>
    public void AssignRecords(T?[]? source)
    {
        ArgumentNullException.ThrowIfNull(source);

        var assigned = new OrderedDictionary<int, T>(source.Length);
        foreach (var record in source)
        {
            ArgumentNullException.ThrowIfNull(record);
            assigned.Add(SelectKey(record), record);
        }

        byKey = assigned;
    }

    /// <summary>An empty table writes nothing, so that it can still fall back to its last copy.</summary>
    public void SaveRecordsToDevice(ISerializer<T[]> serializer)
    {
        if (dataCount > 0)
            folder.Write(name, serializer.Serialize([.. list]));
    }

    /// <summary>A missing or damaged copy leaves the table as it is; one that cannot be read at all throws.</summary>
    public void LoadRecordsFromDevice(ISerializer<T[]> serializer)
    {
        if (folder.Read(name) is not { } content)
            return;

        try
        {
            AssignRecords(serializer.Deserialize(content));
        }
        catch (Exception error) when (error is DecodingException or ArgumentException)
        {
            // The copy is only a cache of what the server holds.
        }
    }

    /// <summary>Called exactly once for each assigned record, so a table may key its records by counting.</summary>
    protected abstract int SelectKey(T record);
}
