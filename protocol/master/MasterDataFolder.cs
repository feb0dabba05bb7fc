using Solvane.Storage;

namespace Quillon.MasterData;

/// <summary>The device's copies of the master tables, one file for each.</summary>
public sealed class MasterDataFolder(AppFolders folders, FileSystem files)
{
    public string GetPath(string masterDataName) => Path.Combine(folders.PersistentData, masterDataName + ".mtd");

    /// <returns>Null when the table has no file.</returns>
    public byte[]? Read(string masterDataName) =>
        files.Exists(GetPath(masterDataName)) ? files.Read(GetPath(masterDataName)) : null;

    /// <summary>A folder in the file's way is put aside, since it would fail this write and every later one.</summary>
    public void Write(string masterDataName, byte[] content)
    {
        var path = GetPath(masterDataName);
        if (files.IsFolder(path))
            files.PutAside(path);

        // Durable, because the save file is about to say that this version is on the device.
        files.WriteAtomically(path, content);
    }
}
