/*
 * Lets a value declared as an abstract base travel with a key that tells which subtype it is. A
 * derived codec passes its cases to the constructor, which indexes them by type for writing and by
 * key for reading. The chosen case then hands the value to the codec that the options' resolver
 * has for that subtype.
 */
using MessagePack;
using MessagePack.Formatters;
using Solvane.Storage;

namespace Quillon.Network.Formatters;

/// <summary>Encodes a value held by its abstract base as [key, value]. A type or a key outside the table is nil.</summary>
public abstract class UnionFormatter<TBase> : IMessagePackFormatter<TBase?>
    where TBase : class
{
    const int Elements = 2;

    readonly Dictionary<Type, ICase> byType;
    readonly Dictionary<int, ICase> byKey;

    /// <summary>
    /// A type or key given twice makes ToDictionary throw, so a clash shows as soon as the codec is
    /// constructed.
    /// </summary>
    protected UnionFormatter(params ICase[] cases)
    {
        byType = cases.ToDictionary(@case => @case.Type);
        byKey = cases.ToDictionary(@case => @case.Key);
    }

    public void Serialize(ref MessagePackWriter writer, TBase? value, MessagePackSerializerOptions options)
    {
        // The lookup takes the exact runtime type, so an instance of a class derived from a listed
        // one is written as nil too.
        if (value is null || !byType.TryGetValue(value.GetType(), out var @case))
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(Elements);
        writer.Write(@case.Key);
        @case.Write(ref writer, value, options);
    }

    public TBase? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        if (reader.ReadArrayHeader() != Elements)
            throw new DecodingException($"Invalid Union data was detected. Type:global::{typeof(TBase).FullName}");

        if (byKey.TryGetValue(Wire.ReadInt32(ref reader), out var @case))
            return @case.Read(ref reader, options);

        // The unknown case's value must still be consumed, or the next read would start inside it.
        // For [9, [1, 2]] without a case 9, this steps over [1, 2].
        Wire.Skip(ref reader, 1);
        return null;
    }

    /// <summary>One subtype of the union, with its key.</summary>
    protected interface ICase
    {
        int Key { get; }
        Type Type { get; }

        void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options);

        TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options);
    }

    protected sealed class Case<T>(int key) : ICase
        where T : TBase
    {
        public int Key => key;
        public Type Type => typeof(T);

        /// <summary>
        /// The cast holds because Serialize picked this case by the value's exact type.
        /// </summary>
        public void Write(ref MessagePackWriter writer, TBase value, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<T>().Serialize(ref writer, (T)value, options);

        public TBase? Read(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref reader, options);
    }
}
