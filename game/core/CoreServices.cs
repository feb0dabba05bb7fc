/*
 * Registers the game's shared objects as singletons, apart from the server client, which goes in
 * as a node with NetworkManager as its alias. AddCore calls AddMasterTables, which finds the table
 * classes by reflection, so a new table needs no line of its own here.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.MasterData;
using Quillon.Network;
using Solvane.Network;

namespace Quillon;

/// <summary>Puts what every feature shares into the container.</summary>
public static class CoreServices
{
    public static IServiceCollection AddCore(this IServiceCollection services) => services
        .AddSingleton(_ => new Assets(typeof(CoreServices).Assembly))
        .AddMasterTables()
        .AddSingleton<SaveData>()
        .AddSingleton<NewFlagHolder>()
        .AddSingleton<StraySpotTimes>()
        .AddSingleton<PlayerParameters>()
        .AddSingleton<PlayerData>()
        .AddSingleton<SignInBridge>()
        .AddSingleton<DownloadCaches>()
        .AddNode<QLServer>()
        .AddAlias<NetworkManager, QLServer>();

    static IServiceCollection AddMasterTables(this IServiceCollection services)
    {
        // Only classes directly below MasterData<> match. One with another class in between would
        // be passed over and never registered.
        var tables = typeof(MasterTables).Assembly.GetTypes()
            .Where(type => type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(MasterData<>));
        foreach (var table in tables)
            services.AddSingleton(table);
        return services.AddSingleton<MasterDataFolder>().AddSingleton<MasterTables>();
    }
}
