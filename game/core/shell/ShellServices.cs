/*
 * Registers the shell's nodes, shared objects and scenes in one chain, where each scene type is
 * tied to its scene name.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.Network;
using Quillon.UI;

namespace Quillon;

/// <summary>Puts the sound, the common dialogs and the scenes around the field into the container.</summary>
public static class ShellServices
{
    /// <summary>
    /// Returns the collection for further chaining. SettingExit has to be a singleton: Setting
    /// raises its flag on one instance, and a reader with another would miss it.
    /// </summary>
    public static IServiceCollection AddShell(this IServiceCollection services) => services
        .AddNode<SoundManager>()
        .AddNode<SoundPlayer>()
        .AddNode<SoftReset>()
        .AddNode<ServerScreens>()
        .AddAlias<IServerScreens, ServerScreens>()
        .AddNode<ConnectingIndicator>()
        .AddNode<PageLinks>()
        .AddSingleton<FadeTransitions>()
        .AddSingleton<StartUpResets>()
        .AddSingleton<LocationWait>()
        .AddSingleton<SettingExit>()
        .AddScene<StartUp>(SceneNames.StartUp)
        .AddScene<RegisterNewUser>(SceneNames.NewUser)
        .AddScene<Setting>(SceneNames.Setting)
        .AddScene<LicenseUI>(SceneNames.LicenseMenu);
}
