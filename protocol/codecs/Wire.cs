/*
 * Strict reads that the generated codecs, the int32 formatter and the union codec call in place of
 * the reader's own. Each looks at the next code before consuming anything and throws a
 * DecodingException if the protocol does not allow it.
 */
using System.Buffers;
using MessagePack;
using Solvane.Storage;

namespace Quillon.Network.Formatters;

/// <summary>The reads for which the package's reader would accept more than the protocol allows.</summary>
static class Wire
{
    /// <summary>
    /// The encoding is judged, not the value: a 5 sent with an Int64 code is refused, though it
    /// would fit.
    /// </summary>
    public static int ReadInt32(ref MessagePackReader reader) =>
        reader.NextCode is MessagePackCode.UInt64 or MessagePackCode.Int64
            ? throw Refused(reader.NextCode, "a 32-bit integer")
            : reader.ReadInt32();

    /// <summary>
    /// Codes up to MaxFixInt hold 0 to 127 in the code itself; larger bytes need UInt8. A 5 sent as
    /// UInt16 is refused.
    /// </summary>
    public static byte ReadByte(ref MessagePackReader reader) =>
        reader.NextCode is <= MessagePackCode.MaxFixInt or MessagePackCode.UInt8
            ? reader.ReadByte()
            : throw Refused(reader.NextCode, "a byte");

    public static float ReadSingle(ref MessagePackReader reader) =>
        reader.NextCode is MessagePackCode.Float64 ? throw Refused(reader.NextCode, "a 32-bit float") : reader.ReadSingle();

    /// <summary>
    /// Nil gives null, and ToArray copies the bytes out of the reader's buffer.
    /// </summary>
    public static byte[]? ReadBytes(ref MessagePackReader reader) =>
        reader.NextMessagePackType is MessagePackType.Binary or MessagePackType.Nil
            ? reader.ReadBytes()?.ToArray()
            : throw Refused(reader.NextCode, "a byte string");

    /// <summary>Reads past whole values. It counts instead of recursing, so no nesting can overflow the stack.</summary>
    public static void Skip(ref MessagePackReader reader, int count)
    {
        // A container adds its children and the loop's decrement removes the container itself. For
        // [1, [2, 3]] pending goes 1, 2, 1, 2, 1, 0. A map adds two per entry, key and value, and
        // the long keeps that sum from overflowing.
        for (long pending = count; pending > 0; pending--)
        {
            switch (reader.NextMessagePackType)
            {
                case MessagePackType.Array:
                    pending += reader.ReadArrayHeader();
                    break;
                case MessagePackType.Map:
                    pending += 2L * reader.ReadMapHeader();
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
    }

    public static DecodingException NilForValueType() => new("typecode is null, struct not supported");

    static DecodingException Refused(byte code, string expected) =>
        new($"Expected {expected}, found {MessagePackCode.ToFormatName(code)}.");
}
