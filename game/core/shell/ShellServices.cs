using Microsoft.Extensions.DependencyInjection;

namespace Quillon;

/// <summary>Puts the sound, the common dialogs and the scenes around the field into the container.</summary>
public static class ShellServices
{
    public static IServiceCollection AddShell(this IServiceCollection services) => services
        .AddNode<SoundManager>()
        .AddNode<SoundPlayer>()
        .AddNode<SoftReset>()
        .AddSingleton<FadeTransitions>();
}
