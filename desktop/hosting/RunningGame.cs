using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quillon.LocalServer;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>One game put together: its folders, its server, its services and its world. The owner steps the world.</summary>
public sealed class RunningGame : IDisposable
{
    readonly Stack<IDisposable> parts = [];

    // Let go of last, once nothing else uses the folder.
    readonly FolderClaim? claim;

    /// <exception cref="StartException">A folder or a port cannot be had.</exception>
    public RunningGame(Settings settings, Surroundings surroundings)
    {
        try
        {
            var files = surroundings.Disk;
            var folders = DataFolders.Under(settings.DataFolder);
            claim = folders.Claim(files);

            var otherServer = settings.Network.apiUrlDemo is { Length: > 0 } api ? api.TrimEnd('/') : null;
            LocalServer = otherServer == null ? Hold(surroundings.StartLocalServer(settings)) : null;
            settings.FillAddresses(LocalServer?.Addresses ?? new ServerAddresses(otherServer!));

            var appFolders = folders.For(otherServer);
            Prepare(appFolders, files, surroundings.Logs.CreateLogger<RunningGame>());
            var services = new ServiceCollection()
                .AddSingleton(surroundings.Calendar)
                .AddSingleton(surroundings.Chance)
                .AddSingleton(surroundings.Logs)
                .AddSingleton(typeof(ILogger<>), typeof(Logger<>))
                .AddSingleton(files)
                .AddDesktop(settings, appFolders)
                .AddGame();
            surroundings.Platform(services);
            Services = Hold(services.BuildServiceProvider());

            // Held last, so that its quit hooks run while every service is still there.
            World = Hold(Services.CreateWorld());
        }
        catch
        {
            DisposeParts();
            claim?.Abandon();
            throw;
        }
    }

    public IServiceProvider Services { get; }

    public World World { get; }

    /// <summary>Null when the settings name another server.</summary>
    public LocalGameServer? LocalServer { get; }

    public void Dispose()
    {
        DisposeParts();
        claim?.Dispose();
    }

    // The folders of one server hold nothing but the game's files, some of which are credentials, and so does every folder below
    // them. The claim keeps every other game out, so a draft found there is one that a write cut short.
    static void Prepare(AppFolders folders, FileSystem files, ILogger log)
    {
        try
        {
            foreach (var folder in (string[])[folders.PersistentData, folders.TemporaryCache])
            {
                files.CreateOwnTree(folder);
                if (files.RemoveDrafts(folder) is > 0 and var drafts)
                    log.LogInformation("Removed {Count} unfinished writes from {Folder}.", drafts, folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException(DiskFullException.IsDiskFull(e)
                ? $"The disk of the data folder {folders.PersistentData} is full."
                : $"The data folder {folders.PersistentData} cannot be written: {e.Message}");
        }
    }

    void DisposeParts()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    T Hold<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
