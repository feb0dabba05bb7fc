/*
 * Registers the keyboard-driven location service together with the settings and the saved place
 * that it starts from.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Quillon.Field;

namespace Quillon.Desktop;

/// <summary>Puts the keyboard-driven location service into the container.</summary>
public static class SimulatedLocationServices
{
    public static IServiceCollection AddSimulatedLocation(this IServiceCollection services)
    {
        // Settings registered beforehand are kept; otherwise the defaults apply, 4 metres a second
        // walking and 20 running.
        services.TryAddSingleton<LocationSettings>();
        return services.AddSingleton<LastPlace>().AddNode<SimulatedLocation>().AddAlias<ILocationService, SimulatedLocation>();
    }
}
