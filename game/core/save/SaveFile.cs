/*
 * Pairs the record with a dirty flag that exists in memory only, since Serializer writes just the
 * record.
 */
using Quillon.Network;
using Solvane.Storage;

namespace Quillon;

/// <summary>The save record as the store holds it.</summary>
sealed class SaveFile(SaveRecord record) : ISaveData
{
    /// <summary>
    /// A fresh record starts dirty because no file holds it yet.
    /// </summary>
    public SaveFile() : this(new SaveRecord { guid = Guid.NewGuid().ToString(), volumeBGM = 1, volumeSE = 1 }) => isDirty = true;

    public SaveRecord Record => record;

    public bool isDirty { get; set; }

    /// <summary>
    /// The constructor always fills guid, so an empty one marks a damaged record.
    /// </summary>
    public bool IsIntact => !string.IsNullOrEmpty(record.guid);

    public sealed class Serializer(ISerializer<SaveRecord> records) : ISerializer<SaveFile>
    {
        public byte[] Serialize(SaveFile? value) => records.Serialize(value?.Record);

        public SaveFile? Deserialize(byte[] bytes) => records.Deserialize(bytes) is { } record ? new(record) : null;
    }
}
