using MessagePack.Resolvers;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Logging;
using Quillon.Network.Formatters;
using Solvane.Storage;

namespace Quillon.Network;

/// <summary>Puts the protocol's codecs behind the framework's serializers.</summary>
public static class Codecs
{
    public static IServiceCollection AddProtocol(this IServiceCollection services)
    {
        services.TryAddSingleton(provider => CreateSerializers(provider.GetRequiredService<ILogger<DateTimeCustomFormatter>>()));
        return services;
    }

    /// <param name="log">Hears of date-time texts that do not parse.</param>
    public static Serializers CreateSerializers(ILogger log)
    {
        var dateTimes = new DateTimeCustomFormatter(log);

        // The first resolver that knows a type answers for it.
        var chain = CompositeResolver.Create(
            new CustomResolver(dateTimes),
            GeneratedResolver.Instance,
            BuiltinResolver.Instance,
            AttributeFormatterResolver.Instance,
            PrimitiveObjectResolver.Instance);
        return new Serializers(chain, dateTimes);
    }
}
