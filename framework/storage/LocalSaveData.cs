namespace Solvane.Storage;

/// <summary>Keeps one record in one file of the persistent data folder. Errors of the disk go to the caller.</summary>
public sealed class LocalSaveData<TData, TSerializer>(TSerializer serializer, AppFolders folders, FileSystem files)
    where TData : class, ISaveData, new()
    where TSerializer : ISerializer<TData>
{
    TData? data;
    string? damagedPath;

    public string GetFullPath(string filename) => Path.Join(folders.PersistentData, filename);

    /// <summary>Whether anything stands at the file's name: a folder there is a save file that cannot be read.</summary>
    public bool Exists(string filename) => StandsAt(GetFullPath(filename));

    /// <summary>Holds a fresh record. Nothing is written.</summary>
    public void Reset() => data = new();

    /// <summary>The record, loaded on first use. When there is none to load, a fresh one is saved in its place.</summary>
    public TData Get(string filename)
    {
        if (data is null && !Load(filename))
            Save(filename);

        return data!;
    }

    /// <summary>Writes the record if it is dirty. Clearing that mark is left to the record's owner.</summary>
    public void Save(string filename)
    {
        if (data is { isDirty: false })
            return;

        var bytes = serializer.Serialize(data ??= new());
        var path = GetFullPath(filename);
        if (path == damagedPath)
            KeepACopy(path);

        files.WriteAtomically(path, bytes);
    }

    /// <summary>Reads the file. When it is missing, damaged or cannot be read, holds a fresh record and answers false.</summary>
    public bool Load(string filename)
    {
        var path = GetFullPath(filename);
        var exists = StandsAt(path);
        var loaded = exists && !files.IsFolder(path) ? Decode(ReadOrNull(path)) : null;

        damagedPath = exists && loaded is null ? path : null;
        data = loaded ?? new();
        return loaded is not null;
    }

    public void Delete(string filename)
    {
        files.Delete(GetFullPath(filename));
        Reset();
    }

    // A file that the user can read no longer (its permissions were changed) is as lost to the game as a damaged one, and so
    // is a link that leads to no file.
    byte[]? ReadOrNull(string path)
    {
        try
        {
            return files.Read(path);
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        catch (IOException) when (new FileInfo(path).LinkTarget != null)
        {
            return null;
        }
    }

    TData? Decode(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        try
        {
            return serializer.Deserialize(bytes) is { IsIntact: true } record ? record : null;
        }
        catch (Exception)
        {
            // Each decoder has its own ways to fail on bad bytes, and they all mean the same here.
            return null;
        }
    }

    bool StandsAt(string path) => files.Exists(path) || files.IsFolder(path);

    // A damaged file may still hold the only copy of the player's identity, so a copy of it is kept. The file itself stays
    // until the fresh record replaces it, so that a failure on the way leaves it as it was. One that cannot be read cannot be
    // copied, and is moved aside whole, as is a folder, which would fail every save.
    void KeepACopy(string path)
    {
        if (files.Exists(path) && ReadOrNull(path) is { } damaged)
            files.WriteAtomically(files.AsideName(path), damaged);
        else if (StandsAt(path))
            files.PutAside(path);

        damagedPath = null;
    }
}
