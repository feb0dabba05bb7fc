using Microsoft.Extensions.DependencyInjection;
using Solvane.Network;

namespace Quillon.Field;

/// <summary>Puts the player's position into the container.</summary>
public static class LocationServices
{
    /// <summary>The program supplies the <see cref="ILocationService"/>.</summary>
    public static IServiceCollection AddLocation(this IServiceCollection services) => services
        .AddSingleton<WalkSteering>()
        .AddNode<GPSManager>()
        .AddAlias<IPlayerPosition, GPSManager>()
        .AddAlias<ILocationStatus, GPSManager>();
}
