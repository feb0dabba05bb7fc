using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Field;

/// <summary>Puts the field scene and what it keeps between its visits into the container.</summary>
public static class FieldServices
{
    public static IServiceCollection AddField(this IServiceCollection services) => services
        .AddSingleton<FieldView>()
        .AddSingleton<LiveMessages>()
        .AddSingleton<WalkGaugeHolder>()
        .AddSingleton<FieldSheets>()
        .AddFieldSheet<ShopSheet>(FieldSheet.Shop)
        .AddScene<FieldMapController>(SceneNames.FieldMap);
}
