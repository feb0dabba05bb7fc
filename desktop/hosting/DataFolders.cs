using System.Security.Cryptography;
using System.Text;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>Where saved data and caches live: in a folder for each server, since no two servers share players or tiles.</summary>
sealed record DataFolders(string Data, string Cache)
{
    const string ProductName = "Quillon";

    public string LocalServer => Path.Join(Data, "local-server");

    /// <summary>Whether the data folder is the game's own rather than one that the user chose.</summary>
    bool OwnsData { get; init; }

    /// <param name="root">Empty for the user's standard folders.</param>
    public static DataFolders Under(string root) =>
        root == "" ? Standard() : new(Path.GetFullPath(root), Path.Join(Path.GetFullPath(root), "cache"));

    /// <param name="api">Null for the built-in server, which is the same server whatever its port.</param>
    public AppFolders For(string? api)
    {
        var name = api == null ? "built-in" : NameOf(new Uri(api));
        return new(Path.Join(Data, name), Path.Join(Cache, name));
    }

    /// <summary>Keeps other games out until the result is disposed or the process ends.</summary>
    /// <exception cref="StartException">The folder cannot be written or is in use.</exception>
    public FolderClaim Claim(FileSystem? files = null)
    {
        var lockFile = Path.Join(Data, "game.lock");
        try
        {
            return FolderClaim.Take(Data, Cache, lockFile, OwnsData, files ?? new());
        }
        catch (IOException e) when (File.Exists(lockFile) && e.Message.Contains("another process"))
        {
            throw new StartException($"Another game is running on {Data}. Close it, or choose another --DataFolder.");
        }
        catch (IOException e) when (DiskFullException.IsDiskFull(e))
        {
            throw new StartException($"The disk of the data folder {Data} is full.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {Data} cannot be written: {e.Message}");
        }
    }

    static string NameOf(Uri api)
    {
        var host = string.Concat(api.IdnHost.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        return $"{host}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(api.AbsoluteUri)), 0, 4)}";
    }

    static DataFolders Standard()
    {
        var data = Path.Join(Special(Environment.SpecialFolder.LocalApplicationData), ProductName);
        var home = Special(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return new(data, Path.Join(data, "cache")) { OwnsData = true };
        if (OperatingSystem.IsMacOS())
            return new(data, Path.Join(home, "Library", "Caches", ProductName)) { OwnsData = true };

        var caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return new(data, Path.Join(Path.IsPathRooted(caches) ? caches : Path.Join(home, ".cache"), ProductName)) { OwnsData = true };
    }

    static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
