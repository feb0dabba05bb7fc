using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Solvane.Engine.Audio;

/// <summary>Reads WAV files of 16-bit PCM.</summary>
public static class WaveDecoder
{
    const int FileHeader = 12;
    const int ChunkHeader = 8;

    /// <summary>Null when the file is damaged or of another kind.</summary>
    public static AudioClip? Decode(string name, ReadOnlySpan<byte> file)
    {
        // The format chunk holds the encoding (1 is PCM), the channels, the rate, two derived sizes and the bits a sample.
        var format = Chunk(file, "fmt "u8);
        if (format is not [1, 0, > 0 and var channels, 0, _, _, _, _, _, _, _, _, _, _, 16, 0, ..])
            return null;

        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray();
        return sampleRate > 0 && samples.Length >= channels
            ? new(name, Array.ConvertAll(samples, sample => sample / -(float)short.MinValue), sampleRate, channels)
            : null;
    }

    static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        for (var at = FileHeader; file.StartsWith("RIFF"u8) && at <= file.Length - ChunkHeader;)
        {
            var body = file[(at + ChunkHeader)..];
            var length = ReadInt32LittleEndian(file[(at + id.Length)..]);
            if (length < 0 || length > body.Length)
                break;
            if (file[at..].StartsWith(id))
                return body[..length];
            at += ChunkHeader + length + length % 2;
        }

        return [];
    }
}
