using System.IO.Compression;
using System.Text;
using Solvane.Engine.Audio;

namespace Solvane.AssetBundles;

/// <summary>A zip archive of assets, held in memory. Safe on any thread.</summary>
sealed class AssetBundle
{
    readonly byte[] archive;

    public AssetBundle(byte[] archive)
    {
        this.archive = archive;
        using var zip = Open();
        AssetNames = [.. zip.Entries.Where(entry => entry.Name != "").Select(entry => entry.FullName)];
    }

    public IReadOnlyList<string> AssetNames { get; }

    /// <summary>Null when no file of that name holds a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string assetName) where T : class
    {
        using var zip = Open();
        return AssetNames
            .Where(path => Matches(path) || Matches(Path.GetFileNameWithoutExtension(path)))
            .Select(path => Decode(typeof(T), zip.GetEntry(path)!) as T)
            .FirstOrDefault(asset => asset != null);

        bool Matches(string name) => name.Equals(assetName, StringComparison.OrdinalIgnoreCase);
    }

    static object? Decode(Type type, ZipArchiveEntry entry)
    {
        var bytes = new byte[entry.Length];
        using (var file = entry.Open())
            file.ReadExactly(bytes);

        return type == typeof(Texture) ? Texture.Decode(bytes)
            : type == typeof(AudioClip) ? WaveDecoder.Decode(Path.GetFileNameWithoutExtension(entry.Name), bytes)
            : type == typeof(string) ? Encoding.UTF8.GetString(bytes)
            : bytes;
    }

    ZipArchive Open() => new(new MemoryStream(archive, writable: false));
}
