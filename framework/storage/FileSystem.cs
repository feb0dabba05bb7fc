using System.Text.RegularExpressions;

namespace Solvane.Storage;

/// <summary>
/// The disk. Each operation can be overridden, so that a test can make it fail. Safe to use from any thread.
/// What is written holds a session and personal data, so on Unix the files and folders it makes are the owner's alone; on
/// Windows the user's profile already is.
/// </summary>
public partial class FileSystem
{
    public const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    /// <summary>
    /// Replaces a file whole or not at all, creating its folder when needed. A file that would hurt to lose is
    /// <paramref name="durable"/>: it reaches the disk before it takes the old one's place, and so does its new name.
    /// </summary>
    /// <param name="keepOldAs">Where the file that is replaced goes, if anywhere.</param>
    /// <exception cref="DiskFullException">There is no room on the disk; nothing has changed.</exception>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content, bool durable = true, string? keepOldAs = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;

        // A name of its own, because two threads may write the same file.
        var draft = $"{path}.{Guid.NewGuid():N}{DraftExtension}";
        try
        {
            CreateFolder(folder);
            using (var file = Create(draft))
            {
                Write(file, content);
                if (durable)
                    Flush(file);
            }

            if (keepOldAs != null && Exists(path))
                Move(path, keepOldAs);
            Move(draft, path);
            if (durable)
                FlushFolder(folder);
        }
        catch (Exception e)
        {
            Discard(draft);
            if (DiskFullException.IsDiskFull(e))
                throw new DiskFullException(path, e);
            throw;
        }
    }

    public virtual bool Exists(string path) => File.Exists(path);

    public virtual DateTime LastWriteTimeUtc(string path) => File.GetLastWriteTimeUtc(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Renames a file, replacing whatever has the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Whether a folder stands at the path.</summary>
    public virtual bool IsFolder(string path) => Directory.Exists(path);

    /// <summary>The first of <c>.damaged1</c>, <c>.damaged2</c> and on beside the path at which nothing stands.</summary>
    public string AsideName(string path)
    {
        var number = 1;
        while (Exists($"{path}.damaged{number}") || IsFolder($"{path}.damaged{number}"))
            number++;
        return $"{path}.damaged{number}";
    }

    /// <summary>Moves what stands at the path, a file or a folder, to <see cref="AsideName"/>, and answers that.</summary>
    /// <remarks>For what stands where the game keeps a file, and may still be wanted by hand.</remarks>
    public string PutAside(string path)
    {
        var aside = AsideName(path);
        if (IsFolder(path))
            Directory.Move(path, aside);
        else
            Move(path, aside);
        return aside;
    }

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

    /// <summary>Makes the folder and those above it that are missing; on Unix each that it makes is the owner's alone.</summary>
    public virtual void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        // Given a mode, the system's call applies it to the last folder only, and makes those above it as open as the umask
        // lets them be: so each missing one is made here, from the top down. A folder that is there keeps its mode.
        var missing = new Stack<string>();
        for (var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)); !Directory.Exists(folder);)
        {
            missing.Push(folder);
            if (Path.GetDirectoryName(folder) is not { } above)
                break;
            folder = above;
        }
        foreach (var folder in missing)
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }

    /// <summary>Makes the folder, or closes one that is there, to other users. Only for folders that hold nothing else.</summary>
    /// <remarks>A link at the path is where the user put the folder, and what it leads to is closed.</remarks>
    public void CreateOwnFolder(string path)
    {
        CreateFolder(path);
        if (!OperatingSystem.IsWindows())
            Close(path);
    }

    /// <summary>
    /// Makes the folder, or closes one that is there and every folder below it, to other users. Only for folders that hold
    /// nothing but the game's files, which another user could rename or replace in an open folder however deep it lies.
    /// </summary>
    /// <remarks>
    /// A link, or a junction on Windows, leads out of the game's folders to one that someone else may have made: it is neither
    /// closed nor entered, at the path itself or below it. Each folder is closed before what is in it is looked at, so that
    /// no other user can put a link in place of a folder once it has been found to be none.
    /// </remarks>
    public void CreateOwnTree(string path)
    {
        CreateFolder(path);
        if (OperatingSystem.IsWindows() || new DirectoryInfo(path).LinkTarget != null)
            return;
        Close(path);
        foreach (var folder in Directory.EnumerateDirectories(path, "*", BelowWithoutLinks))
            Close(folder);
    }

    static readonly EnumerationOptions BelowWithoutLinks = new()
    {
        RecurseSubdirectories = true,
        AttributesToSkip = FileAttributes.ReparsePoint,
        IgnoreInaccessible = false,
        MatchType = MatchType.Simple,
    };

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    static void Close(string folder)
    {
        if (File.GetUnixFileMode(folder) != OwnerOnlyFolder)
            File.SetUnixFileMode(folder, OwnerOnlyFolder);
    }

    /// <summary>Opens or creates a file that no other process may open until the stream is disposed.</summary>
    public FileStream Lock(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnlyFile;
        return new(path, options);
    }

    /// <summary>Deletes what writes that were cut short left in the folder and below it, and answers how many there were.</summary>
    /// <remarks>
    /// Only while no write is under way there: a draft that is being written looks the same. A link, or a junction on
    /// Windows, is never the game's own: what it leads to belongs to someone else, so it is neither entered nor removed.
    /// </remarks>
    public int RemoveDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return 0;

        var drafts = Directory.EnumerateFiles(folder, "*" + DraftExtension, BelowWithoutLinks)
            .Where(file => DraftName.IsMatch(Path.GetFileName(file)))
            .ToList();
        drafts.ForEach(Delete);
        return drafts.Count;
    }

    protected virtual FileStream Create(string path) => OperatingSystem.IsWindows()
        ? File.Create(path)
        : new(path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnlyFile });

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>Makes the folder's entries, a new name among them, reach the disk where the system lets a folder be flushed.</summary>
    protected virtual void FlushFolder(string folder) => FolderFlush.Flush(folder);

    const string DraftExtension = ".tmp";

    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp\z")]
    private static partial Regex DraftName { get; }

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
