/*
 * One converter serves both encodings: writing goes through ServerTime.Format, reading through
 * Parse, so JSON and MessagePack share the same text form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using MessagePack;
using MessagePack.Formatters;
using Microsoft.Extensions.Logging;

namespace Quillon.Network.Formatters;

/// <summary>Carries a date-time as text in both encodings. A bad text is logged and read as zero.</summary>
public sealed class DateTimeCustomFormatter(ILogger log) : JsonConverter<DateTime>, IMessagePackFormatter<DateTime>
{
    public void Serialize(ref MessagePackWriter writer, DateTime value, MessagePackSerializerOptions options) =>
        writer.Write(ServerTime.Format(value));

    /// <summary>
    /// A nil arrives in Parse as null, while a value that is neither string nor nil makes
    /// ReadString throw and is not logged here.
    /// </summary>
    public DateTime Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) => Parse(reader.ReadString());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ServerTime.Format(value));

    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Parse(reader.GetString());

    /// <summary>
    /// A failed parse does not throw, so one bad date does not stop the rest of the record from
    /// being read.
    /// </summary>
    DateTime Parse(string? text)
    {
        if (!ServerTime.TryParse(text, out var time))
            log.LogError("DateTime Parse Error!! str:{Text}", text ?? "");
        return time;
    }
}
