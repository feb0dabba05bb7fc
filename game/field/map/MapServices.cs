using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Quillon.Field;

/// <summary>Puts what the map keeps between scenes into the container.</summary>
public static class MapServices
{
    public static IServiceCollection AddMap(this IServiceCollection services)
    {
        services.TryAddSingleton<WeatherSettings>();
        return services.AddSingleton<FieldMapCache>().AddAlias<IResetAtStartUp, FieldMapCache>().AddSingleton<WeatherService>();
    }
}
