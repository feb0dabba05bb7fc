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
    /// <see cref="ICameraDevice"/>, and may supply the <see cref="HttpMessageHandler"/> that sends every request; the game
    /// supplies <see cref="Serializers"/>, <see cref="IPlayerPosition"/> and its own <see cref="NetworkManager"/> node.
    /// </summary>
    public static IServiceCollection AddFramework(this IServiceCollection services)
    {
        services.TryAddSingleton<FileSystem>();
        services.TryAddSingleton<NetworkSettings>();

        // What carries the requests may be replaced, say by one that stands between game and server; the client that every
        // part of the game shares stays this one, its bound included. Time-outs run on the engine's clock.
        services.TryAddSingleton<HttpMessageHandler>(_ => new HttpClientHandler());
        services.TryAddSingleton(provider =>
            new HttpClient(provider.GetRequiredService<HttpMessageHandler>(), disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan }
                .HoldingAtMost(provider.GetRequiredService<NetworkSettings>().maxReplyBytes));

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
