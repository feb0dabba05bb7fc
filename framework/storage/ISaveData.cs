namespace Solvane.Storage;

/// <summary>A record that a <see cref="LocalSaveData{TData, TSerializer}"/> keeps.</summary>
public interface ISaveData
{
    /// <summary>True while the record has changes that are not yet written.</summary>
    bool isDirty { get; }

    /// <summary>False for a record that decoded but lacks what every record must have; its file counts as damaged.</summary>
    bool IsIntact { get; }
}
