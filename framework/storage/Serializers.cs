using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using MessagePack;

namespace Solvane.Storage;

/// <summary>Makes the serializers of one game, over the codecs that its protocol supplies. Safe on any thread.</summary>
public sealed class Serializers(IFormatterResolver codecs, params JsonConverter[] jsonConverters)
{
    readonly MessagePackSerializerOptions messagePack = new(codecs);
    readonly JsonSerializerOptions json = JsonOptions(jsonConverters);

    public ISerializer<T> Create<T>(SerializeMode mode) => mode switch
    {
        SerializeMode.Json => new JsonSerializer<T>(json),
        SerializeMode.MsgPack => new MessagePackSerializer<T>(messagePack),
        _ => throw new ArgumentOutOfRangeException(nameof(mode)),
    };

    /// <summary>Encodes a value as its concrete type, for a caller that holds it by a base type.</summary>
    public byte[] Serialize(object value, SerializeMode mode) => mode == SerializeMode.MsgPack
        ? MessagePackSerializer.Serialize(value.GetType(), value, messagePack)
        : Create<object>(mode).Serialize(value);

    static JsonSerializerOptions JsonOptions(JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            // The text never lands in a web page, and escaping would double the size of Japanese.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        };
        foreach (var converter in converters)
            options.Converters.Add(converter);
        return options;
    }

    /// <summary>Fields only, the inherited ones first, as in MessagePack: the envelope leads every call.</summary>
    static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(property);

        foreach (var property in type.Properties)
            property.Order = Depth(((FieldInfo)property.AttributeProvider!).DeclaringType!);
    }

    static int Depth(Type type) => type.BaseType is { } parent ? 1 + Depth(parent) : 0;
}
