using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Cats;

/// <summary>Puts the cats' pictures, the boosts, and the befriending and level-up scenes into the container.</summary>
public static class CatServices
{
    public static IServiceCollection AddCats(this IServiceCollection services) => services
        .AddSingleton<CatArt>()
        .AddSingleton<CollectionThumbnails>()
        .AddSingleton<AchievementMedals>()
        .AddSingleton<EventMedals>()
        .AddNode<BuffHandler>()
        .AddNode<AchievementNotifier>()
        .AddScene<CatGetManager>(SceneNames.NekoGet)
        .AddScene<LevelUpUI>(SceneNames.LevelUp);
}
