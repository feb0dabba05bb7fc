/*
 * Registers the wallet's settings and service as singletons, and its scene under the name by which
 * it is loaded.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;

namespace Quillon.Wallet;

/// <summary>Puts the wallet into the container.</summary>
public static class WalletServices
{
    public static IServiceCollection AddWallet(this IServiceCollection services)
    {
        // Settings registered before this call win, since TryAdd only fills a gap.
        services.TryAddSingleton<WalletSettings>();
        return services.AddSingleton<WalletService>().AddScene<WalletSceneInitializer>(SceneNames.Wallet);
    }
}
