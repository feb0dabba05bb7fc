using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quillon.LocalServer;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>The outside world of one game: real for a player, controlled for a test.</summary>
/// <param name="Platform">Adds what draws, browses and connects. It runs last, so it can replace any service.</param>
public sealed record Surroundings(TimeProvider Calendar, Random Chance, ILoggerFactory Logs, Action<IServiceCollection> Platform)
{
    /// <summary>What game and server write through.</summary>
    public FileSystem Disk { get; init; } = new();

    /// <exception cref="StartException">Its port or folder cannot be had.</exception>
    public LocalGameServer StartLocalServer(Settings settings)
    {
        try
        {
            var folder = DataFolders.Under(settings.DataFolder).LocalServer;
            return LocalGameServer.Start(
                settings.LocalServer, folder, Calendar, new Random(Chance.Next()), Logs.CreateLogger<LocalGameServer>(), Disk);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException(DiskFullException.IsDiskFull(e)
                ? $"The local server cannot start: the disk of the data folder is full. {e.Message}"
                : $"The local server cannot start: {e.Message}");
        }
    }
}
