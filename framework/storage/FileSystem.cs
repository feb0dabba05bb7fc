namespace Solvane.Storage;

/// <summary>The disk. Each operation can be overridden, so that a test can make it fail. Safe to use from any thread.</summary>
public class FileSystem
{
    /// <summary>
    /// Replaces a file whole or not at all, creating its folder when needed. A file that would hurt to lose is
    /// <paramref name="durable"/>: it reaches the disk before it takes the old one's place.
    /// </summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content, bool durable = true)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A name of its own, because two threads may write the same file.
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var file = Create(draft))
            {
                Write(file, content);
                if (durable)
                    Flush(file);
            }

            Move(draft, path);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Renames a file, replacing whatever has the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Deletes the file if there is one.</summary>
    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Deletes the folder, if there is one, with all that is in it.</summary>
    public virtual void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    protected virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    protected virtual FileStream Create(string path) => File.Create(path);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    void Discard(string draft)
    {
        try
        {
            Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The failure that matters is the write's own, which the caller is about to get.
        }
    }
}
