using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Solvane.AssetBundles;
using Solvane.Network;
using Solvane.Scenes;
using Solvane.Storage;

namespace Solvane;

/// <summary>Puts the framework into the container.</summary>
public static class FrameworkServices
{
    /// <summary>
    /// The program supplies the calendar's <see cref="TimeProvider"/>, <see cref="AppFolders"/>, <see cref="IWebBrowser"/> and
    /// <see cref="ICameraDevice"/>; the game supplies <see cref="Serializers"/>, <see cref="IPlayerPosition"/> and its own
    /// <see cref="NetworkManager"/> node.
    /// </summary>
    public static IServiceCollection AddFramework(this IServiceCollection services)
    {
        services.TryAddSingleton<FileSystem>();
        services.TryAddSingleton<NetworkSettings>();

        // Time-outs run on the engine's clock.
        services.TryAddSingleton(provider =>
            new HttpClient { Timeout = Timeout.InfiniteTimeSpan }.HoldingAtMost(provider.GetRequiredService<NetworkSettings>().maxReplyBytes));

        return services
            .AddSingleton<TransportServices>()
            .AddSingleton<LocalCaches>()
            .AddSingleton<NativeWebBrowser>()
            .AddSingleton<BundleSource>()
            .AddNode<AssetBundleManager>()
            .AddNode<SceneManager>()
            .AddNode<FadeManager>()
            .AddNode<AndroidBackKey>()
            .AddScene<Node>(SceneManager.EmptySceneName);
    }
}
