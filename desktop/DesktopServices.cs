/*
 * Registers the folders, the groups of settings and the desktop implementations of the game's
 * device services, all under the interfaces or types that they are asked for by.
 */
using Microsoft.Extensions.DependencyInjection;
using Quillon.Field;
using Quillon.Network;
using Solvane;
using Solvane.Storage;

namespace Quillon.Desktop;

/// <summary>Puts the settings and the desktop's answers to a phone's services into the container.</summary>
static class DesktopServices
{
    /// <summary>
    /// The secret storage is handed over as a finished instance, so it is created during
    /// registration, not when first asked for.
    /// </summary>
    public static IServiceCollection AddDesktop(this IServiceCollection services, Settings settings, AppFolders folders) => services
        .AddSingleton(folders)
        .AddSingleton(settings.Network)
        .AddSingleton(settings.Storage)
        .AddSingleton(settings.Pages)
        .AddSingleton(settings.SignIn)
        .AddSingleton(settings.Location)
        .AddSingleton(settings.Weather)
        .AddSingleton(settings.Wallet)
        .AddSimulatedLocation()
        .AddSingleton<ICameraDevice, PhotoChooser>()
        .AddSingleton<IVideoAdService, LocalVideoAds>()
        .AddSingleton<IWebBrowser, SystemBrowser>()
        .AddSingleton<IProtectedStorage>(OpenSecrets(Path.Join(folders.PersistentData, "secrets"), settings.UseSystemKeyStore))
        .AddSingleton<ISignInPlugin, LocalSignIn>();

    /// <summary>
    /// With the system key store off, the storage gets null in its place, as in the benchmark's
    /// child runs.
    /// </summary>
    static ProtectedStorage OpenSecrets(string folder, bool useSystemKeyStore) =>
        new(folder, useSystemKeyStore ? new SystemKeyStore(folder) : null, new FileSystem());
}
