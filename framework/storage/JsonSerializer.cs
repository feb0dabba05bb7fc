using System.Text;
using System.Text.Json;

namespace Solvane.Storage;

/// <summary>Encodes as UTF-8 JSON. A value is written as its own type, whatever it is declared as.</summary>
public sealed class JsonSerializer<T>(JsonSerializerOptions options) : ISerializer<T>
{
    public byte[] Serialize(T? value) => JsonSerializer.SerializeToUtf8Bytes<object?>(value, options);

    public T? Deserialize(byte[] bytes)
    {
        var byteOrderMark = Encoding.UTF8.Preamble;
        var text = bytes.AsSpan(bytes.AsSpan().StartsWith(byteOrderMark) ? byteOrderMark.Length : 0);
        try
        {
            return JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException error)
        {
            throw new DecodingException(error.Message, error);
        }
    }
}
