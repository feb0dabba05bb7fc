using Microsoft.Extensions.Logging;
using Solvane.Storage;

namespace Quillon.MasterData;

/// <summary>The master tables that arrive together in one kind of reply and share a version.</summary>
public sealed class MasterGroup<TReply>(Serializers serializers, ILogger log)
{
    const SerializeMode masterDataSerializeMode = SerializeMode.MsgPack;

    readonly List<Member> members = [];

    /// <summary>
    /// True while a table is empty, whatever the versions say: its copy on the device is lost or damaged, or the server sent
    /// none of it. Any empty table counts, since a screen that reads it would stay empty on every later start.
    /// </summary>
    public bool HasEmptyTables => members.Any(member => member.IsEmpty());

    public MasterGroup<TReply> With<T>(MasterData<T> table, Func<TReply, T?[]?> rows) where T : class
    {
        var serializer = serializers.Create<T[]>(masterDataSerializeMode);
        members.Add(new(
            table.Clear,
            reply => ApplyMasterData(rows(reply), table, serializer),
            () => LoadMasterDataIfEmpty(table, serializer),
            () => table.dataCount == 0));
        return this;
    }

    public void Clear() => members.ForEach(member => member.Clear());

    /// <summary>A table that the reply leaves empty stays as it is.</summary>
    /// <param name="beforeTable">Told the place of each table in the group before it is applied.</param>
    public void Apply(TReply reply, Action<int>? beforeTable = null)
    {
        for (var table = 0; table < members.Count; table++)
        {
            beforeTable?.Invoke(table);
            members[table].Apply(reply);
        }
    }

    public void LoadEmptyTablesFromDevice() => members.ForEach(member => member.LoadIfEmpty());

    static void ApplyMasterData<T>(T?[]? rows, MasterData<T> table, ISerializer<T[]> serializer) where T : class
    {
        if (rows is not { Length: > 0 })
            return;
        table.AssignRecords(rows);
        table.SaveRecordsToDevice(serializer);
    }

    void LoadMasterDataIfEmpty<T>(MasterData<T> table, ISerializer<T[]> serializer) where T : class
    {
        try
        {
            if (table.dataCount == 0)
                table.LoadRecordsFromDevice(serializer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("The device's copy of {Table} could not be read: {Reason}", table.name, e.Message);
        }
    }

    sealed record Member(Action Clear, Action<TReply> Apply, Action LoadIfEmpty, Func<bool> IsEmpty);
}
