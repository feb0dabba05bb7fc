using Solvane.Storage;

namespace Quillon.MasterData;

/// <summary>The device's copies of the master tables, one file for each.</summary>
public sealed class MasterDataFolder(AppFolders folders, FileSystem files)
{
    public string GetPath(string masterDataName) => Path.Combine(folders.PersistentData, masterDataName + ".mtd");

    /// <returns>Null when the table has no file.</returns>
    public byte[]? Read(string masterDataName) =>
        files.Exists(GetPath(masterDataName)) ? files.Read(GetPath(masterDataName)) : null;

    // Durable, because the save file is about to say that this version is on the device.
    public void Write(string masterDataName, byte[] content) => files.WriteAtomically(GetPath(masterDataName), content);
}
