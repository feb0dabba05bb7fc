using Microsoft.Extensions.DependencyInjection;
using Solvane.Engine.Audio;

namespace Solvane.Engine;

/// <summary>Puts the world, its scenes and its long-lived nodes into the container.</summary>
public static class EngineServices
{
    extension(IServiceCollection services)
    {
        public IServiceCollection AddEngine() => services
            .AddSingleton<World>()
            .AddSingleton(provider => provider.GetRequiredService<World>().Clock)
            .AddSingleton(provider => provider.GetRequiredService<World>().Workers)
            .AddSingleton(typeof(Factory<>))
            .AddNode<AudioMixer>();

        /// <summary>One node for the whole game, outside every scene. Such nodes update in the order they are made.</summary>
        public IServiceCollection AddNode<T>() where T : Node => services
            .AddSingleton(provider => provider.GetRequiredService<World>().Keep(new Factory<T>(provider).Create()))
            .AddSingleton(new LongLivedNode(typeof(T)));

        /// <summary>A scene whose content is a new <typeparamref name="T"/> at each load.</summary>
        public IServiceCollection AddScene<T>(string name) where T : Node =>
            services.AddSingleton(provider => new SceneDefinition(name, () => new Factory<T>(provider).Create()));

        /// <summary>Lets a service also be asked for by an interface or base class.</summary>
        public IServiceCollection AddAlias<TAlias, TService>() where TAlias : class where TService : class, TAlias =>
            services.AddSingleton<TAlias>(provider => provider.GetRequiredService<TService>());
    }

    /// <summary>Makes the world and every long-lived node, also those that nobody asks for.</summary>
    public static World CreateWorld(this IServiceProvider provider)
    {
        foreach (var node in provider.GetServices<LongLivedNode>())
            provider.GetRequiredService(node.Type);
        return provider.GetRequiredService<World>();
    }

    sealed record LongLivedNode(Type Type);
}
