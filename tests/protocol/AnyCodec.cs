using Microsoft.Extensions.Logging.Abstractions;
using Quillon.Network;
using Solvane.Storage;

namespace Quillon.Tests.Protocol;

/// <summary>The protocol's serializers for a type that is known only at run time, so that a table can mix types.</summary>
abstract class AnyCodec
{
    public static readonly Serializers Chain = Codecs.CreateSerializers(NullLogger.Instance);

    public static AnyCodec For(Type type, SerializeMode mode = SerializeMode.MsgPack) =>
        (AnyCodec)Activator.CreateInstance(typeof(Typed<>).MakeGenericType(type), mode)!;

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public abstract byte[] Encode(object? value);

    public abstract object? Decode(byte[] bytes);

    sealed class Typed<T>(SerializeMode mode) : AnyCodec
    {
        readonly ISerializer<T> serializer = Chain.Create<T>(mode);

        public override byte[] Encode(object? value) => serializer.Serialize((T?)value);

        public override object? Decode(byte[] bytes) => serializer.Deserialize(bytes);
    }
}
