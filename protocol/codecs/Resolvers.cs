using MessagePack;
using MessagePack.Formatters;

namespace Quillon.Network.Formatters;

/// <summary>Finds the generated codec of a record, a message, a union or a list of records.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    public static readonly GeneratedResolver Instance = new();

    public IMessagePackFormatter<T>? GetFormatter<T>() => Cache<T>.Formatter;

    static class Cache<T>
    {
        public static readonly IMessagePackFormatter<T>? Formatter =
            (IMessagePackFormatter<T>?)GeneratedResolverGetFormatterHelper.GetFormatter(typeof(T));
    }
}

/// <summary>Overrules the package's codecs where the protocol differs: date-times, and the entries of an int32 list.</summary>
public sealed class CustomResolver(DateTimeCustomFormatter dateTimes) : IFormatterResolver
{
    readonly object[] formatters = [dateTimes, new StrictInt32Formatter(), new ArrayFormatter<int>()];

    public IMessagePackFormatter<T>? GetFormatter<T>() => formatters.OfType<IMessagePackFormatter<T>>().FirstOrDefault();

    sealed class StrictInt32Formatter : IMessagePackFormatter<int>
    {
        public void Serialize(ref MessagePackWriter writer, int value, MessagePackSerializerOptions options) =>
            writer.Write(value);

        public int Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => Wire.ReadInt32(ref reader);
    }
}
