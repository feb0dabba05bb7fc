using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Quillon.Field;

/// <summary>Puts what the field's objects keep from one field scene to the next into the container.</summary>
public static class FieldObjectServices
{
    /// <summary>The program supplies the <see cref="IVideoAdService"/>.</summary>
    public static IServiceCollection AddFieldObjects(this IServiceCollection services)
    {
        services.TryAddSingleton<VideoAdSettings>();
        return services
            .AddSpots<SpotShelf<FieldPortalBehaviour>>()
            .AddSpots<FieldReviewingPortals>()
            .AddSpots<SpotShelf<FieldTempPortalBehaviour>>()
            .AddSingleton<FieldPool<FieldNekoBehaviour>>()
            .AddSingleton<FieldPool<FieldCollectionItemBehaviour>>();
    }

    static IServiceCollection AddSpots<TShelf>(this IServiceCollection services) where TShelf : class, IResetAtStartUp =>
        services.AddSingleton<TShelf>().AddAlias<IResetAtStartUp, TShelf>();
}
