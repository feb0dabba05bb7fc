/*
 * Runs values through the codec that the options' resolver supplies, and reports undecodable bytes
 * to callers as DecodingException.
 */
using MessagePack;

namespace Solvane.Storage;

/// <summary>Encodes as uncompressed MessagePack, with the codecs of the options' resolver.</summary>
public sealed class MessagePackSerializer<T>(MessagePackSerializerOptions options) : ISerializer<T>
{
    public byte[] Serialize(T? value) => MessagePackSerializer.Serialize(value, options);

    public T? Deserialize(byte[] bytes)
    {
        // Looked up before the try: a type without a codec throws a kind of
        // MessagePackSerializationException, which the catch would pass off as bad bytes.
        var formatter = options.Resolver.GetFormatterWithVerify<T>();
        var reader = new MessagePackReader(bytes);
        try
        {
            return formatter.Deserialize(ref reader, options);
        }
        catch (Exception error) when (error is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            throw new DecodingException(error.Message, error);
        }
    }
}
