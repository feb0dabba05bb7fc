using System.Collections.Concurrent;
using System.Reflection;
using Svg.Skia;

namespace Solvane.Engine;

/// <summary>The files built into an assembly, by path and without regard to case. Safe to use from workers.</summary>
public sealed class Assets(Assembly assembly) : IDisposable
{
    readonly Dictionary<string, string> names = assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'), StringComparer.OrdinalIgnoreCase);

    readonly ConcurrentDictionary<string, Lazy<Texture>> textures = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => names.Keys;

    public bool Exists(string path) => names.ContainsKey(path);

    public Stream Open(string path) =>
        (names.TryGetValue(path, out var name) ? assembly.GetManifestResourceStream(name) : null)
        ?? throw new FileNotFoundException($"There is no built-in file {path}.");

    public string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public byte[] Bytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>An SVG, PNG or JPEG. The texture is shared and lives as long as the game: do not dispose it.</summary>
    public Texture Texture(string path) =>
        textures.GetOrAdd(path, static (path, assets) => new(() => assets.Load(path)), this).Value;

    /// <summary>
    /// An SVG, PNG or JPEG made afresh, which the caller owns. For large art that only a screen or two show, such as a
    /// backdrop the size of the screen, so that its pixels go when the screen does rather than stay for the whole game.
    /// </summary>
    public Texture NewTexture(string path) => Load(path);

    public void Dispose()
    {
        foreach (var texture in textures.Values.Where(texture => texture.IsValueCreated))
            texture.Value.Dispose();
    }

    /// <summary>Small art is often shown enlarged; large art would cost too much memory at the same density.</summary>
    static float DensityFor(float longestSide) => longestSide switch
    {
        <= 128 => 3,
        <= 512 => 2,
        _ => 1.5f,
    };

    Texture Load(string path)
    {
        if (!path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
            return Engine.Texture.Decode(Bytes(path)) ?? throw new InvalidDataException($"{path} is not a picture.");

        using var stream = Open(path);
        using var svg = new SKSvg();
        var picture = svg.Load(stream) ?? throw new InvalidDataException($"{path} is not a picture.");
        var (width, height) = (picture.CullRect.Width, picture.CullRect.Height);
        return Engine.Texture.Paint(width, height, canvas => canvas.DrawPicture(picture), DensityFor(MathF.Max(width, height)));
    }
}
