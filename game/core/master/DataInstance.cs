namespace Quillon.MasterData;

/// <summary>One of the server's instances of a master record; two are the same when their ids are.</summary>
public readonly record struct DataInstance(string? id, int masterId)
{
    public bool isValid => !string.IsNullOrEmpty(id) && masterId > 0;

    public bool Equals(DataInstance other) => id == other.id;

    public override int GetHashCode() => id?.GetHashCode() ?? 0;
}
