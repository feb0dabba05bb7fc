namespace Solvane.Storage;

/// <summary>Where the application keeps its files. None of the folders need exist yet.</summary>
/// <param name="PersistentData">What must survive: the save file and the master tables.</param>
/// <param name="TemporaryCache">What can be fetched again.</param>
public sealed record AppFolders(string PersistentData, string TemporaryCache)
{
    /// <summary>The files shipped beside the program.</summary>
    public string ReadOnlyAssets { get; init; } = AppContext.BaseDirectory;

    public static AppFolders Under(string root) => new(Path.Combine(root, "data"), Path.Combine(root, "cache"));
}
