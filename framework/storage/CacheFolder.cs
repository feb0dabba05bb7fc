using System.Buffers;
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Solvane.Storage;

/// <summary>The files of one cache: a raw Deflate stream for each key, valid for some days after it was written.</summary>
public sealed partial class CacheFolder(string baseCachePath, int expireDays, FileSystem files, TimeProvider calendar)
{
    const int deflateBufferSize = 524_288;

    // The deflater writes nothing for no input, and an empty file is a cut one.
    static ReadOnlySpan<byte> EmptyStream => [0x03, 0x00];

    /// <summary>Keys come from the server, so what could leave the folder or name a device on any system is defused.</summary>
    public string PathOf(string key) => Path.Join(baseCachePath, UnsafeInFileName.Replace(key, "_") + ".dat");

    /// <summary>Null when the file is missing or expired; throws when it is unreadable or damaged.</summary>
    public byte[]? Read(string key)
    {
        var path = PathOf(key);
        if (!files.Exists(path) || (calendar.GetUtcNow().UtcDateTime - files.LastWriteTimeUtc(path)).TotalDays >= expireDays)
            return null;

        using var inflater = new DeflateStream(new WholeInput(files.Read(path)), CompressionMode.Decompress);
        var inflated = new MemoryStream();
        var chunk = ArrayPool<byte>.Shared.Rent(deflateBufferSize);
        for (int count; (count = inflater.Read(chunk)) > 0;)
            inflated.Write(chunk, 0, count);

        ArrayPool<byte>.Shared.Return(chunk);
        return inflated.ToArray();
    }

    public void Write(string key, byte[] bytes)
    {
        var deflated = new MemoryStream();
        using (var deflater = new DeflateStream(deflated, CompressionMode.Compress))
            deflater.Write(bytes);

        files.WriteAtomically(PathOf(key), bytes.Length == 0 ? EmptyStream : deflated.ToArray(), durable: false);
    }

    public void Delete() => files.DeleteFolder(baseCachePath);

    [GeneratedRegex("""[\x00-\x1F/\\:*?"<>|]|^(?=(CON|PRN|AUX|NUL|COM\d|LPT\d)(\.|$))""", RegexOptions.IgnoreCase)]
    private static partial Regex UnsafeInFileName { get; }

    /// <summary>
    /// The inflater asks for more input only while its stream is unfinished, and takes the lack of it for a clean end.
    /// Refusing that request is what exposes a cut file.
    /// </summary>
    sealed class WholeInput(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new InvalidDataException("The stream is cut short.");
    }
}
