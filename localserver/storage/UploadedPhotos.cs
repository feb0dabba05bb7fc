using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;
using Solvane.Storage;

namespace Quillon.LocalServer;

/// <summary>The photos that came with proposals. Each is named after its content, as the game caches a name for ever.</summary>
sealed partial class UploadedPhotos(string dataFolder, FileSystem files)
{
    const int LongestSide = 4096;

    [GeneratedRegex(@"\Auploads/[0-9a-f]{64}\.(jpg|png)\z")]
    private static partial Regex StoragePath { get; }

    /// <summary>Keeps a JPEG or PNG file and gives its storage path; anything else is refused.</summary>
    public string Add(byte[] photo)
    {
        using var data = SKData.CreateCopy(photo);
        using var codec = SKCodec.Create(data);
        Refusal.Unless(codec is { EncodedFormat: SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Png });
        Refusal.Unless(codec.Info is { Width: <= LongestSide, Height: <= LongestSide });

        var extension = codec.EncodedFormat == SKEncodedImageFormat.Png ? "png" : "jpg";
        var path = $"uploads/{Convert.ToHexStringLower(SHA256.HashData(photo))}.{extension}";
        files.WriteAtomically(Path.Combine(dataFolder, path), photo);
        return path;
    }

    public byte[]? Find(string path) =>
        StoragePath.IsMatch(path) && Path.Combine(dataFolder, path) is var file && files.Exists(file) ? files.Read(file) : null;
}
