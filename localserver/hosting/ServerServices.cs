/*
 * Registers the server's parts as singletons, so that requests share one state store, one clock
 * and one random source. The caller supplies what differs between runs, such as settings, folder,
 * time and log, and the container builds the rest from constructor parameters.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>Puts the server together.</summary>
static class ServerServices
{
    public static IServiceCollection AddLocalServer(
        this IServiceCollection services,
        LocalServerSettings settings, string dataFolder, TimeProvider time, Random random, ILogger log, FileSystem files)
    {
        // Made before the chain because the container and MapTiles must be handed the same
        // instance.
        var serializers = Codecs.CreateSerializers(log);
        // StateStore comes from a factory, so it's created when first asked for, while
        // UploadedPhotos and MapTiles are built right here. Registrations of IRoutes add up: a
        // consumer has to ask for the whole sequence, since asking for one yields the last.
        return services
            .AddSingleton(settings)
            .AddSingleton(time)
            .AddSingleton(random)
            .AddSingleton(log)
            .AddSingleton(serializers)
            .AddSingleton(_ => new StateStore(dataFolder, files, log))
            .AddSingleton(new UploadedPhotos(dataFolder, files))
            .AddSingleton(new MapTiles(serializers, settings.Tiles))
            .AddSingleton<TownSpots>()
            .AddSingleton<Pictures>()
            .AddSingleton<SpotDirectory>()
            .AddSingleton<DropTable>()
            .AddSingleton<Profiles>()
            .AddSingleton<Bells>()
            .AddSingleton<Proposals>()
            .AddSingleton<Reviews>()
            .AddSingleton<Ledger>()
            .AddSingleton<CallTable>()
            .AddSingleton<Reception>()
            .AddSingleton<IRoutes, ApiRoutes>()
            .AddSingleton<IRoutes, StorageRoutes>()
            .AddSingleton<IRoutes, MapRoutes>()
            .AddSingleton<IRoutes, WalletRoutes>()
            .AddSingleton<IRoutes, WeatherRoutes>();
    }
}
