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

    // Enlarged art is wanted only while something is seen from close by, so it stays only as long as someone holds it.
    readonly Dictionary<(string Path, float Enlargement), WeakReference<Texture>> enlarged = new(new TextureKeys());
    volatile float screenDensity = 1;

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

    /// <summary>
    /// The pixels to a unit of the logical screen in the window that shows it, in steps of a quarter. Vector art is drawn
    /// for it: more pixels than the window shows would only cost memory. When it changes, the vector art is drawn afresh.
    /// </summary>
    public float ScreenDensity
    {
        get => screenDensity;
        set
        {
            var step = MathF.Max(DensityStep, MathF.Ceiling(value / DensityStep) * DensityStep);
            if (step == screenDensity)
                return;
            screenDensity = step;
            // Whoever holds art drawn for the old density takes it afresh before drawing it again (an image does so by
            // itself), so the old art is left to the collector rather than disposed under a holder.
            foreach (var path in textures.Keys.Where(IsVector))
                textures.TryRemove(path, out _);
            lock (enlarged)
                enlarged.Clear();
        }
    }

    /// <summary>
    /// An SVG, PNG or JPEG. The texture is shared and lives as long as the game, or for vector art until the screen's
    /// density changes: do not dispose it.
    /// </summary>
    /// <param name="enlargement">
    /// How much larger than its size on the screen vector art is shown. Art drawn larger than that is kept only while
    /// someone holds it.
    /// </param>
    public Texture Texture(string path, float enlargement = 1)
    {
        if (enlargement == 1 || !IsVector(path))
            return textures.GetOrAdd(path, static (path, assets) => new(() => assets.Load(path, 1)), this).Value;

        lock (enlarged)
        {
            if (enlarged.TryGetValue((path, enlargement), out var held) && held.TryGetTarget(out var texture))
                return texture;
            texture = Load(path, enlargement);
            enlarged[(path, enlargement)] = new(texture);
            return texture;
        }
    }

    /// <summary>
    /// An SVG, PNG or JPEG made afresh, which the caller owns. For large art that only a screen or two show, such as a
    /// backdrop the size of the screen, so that its pixels go when the screen does rather than stay for the whole game.
    /// </summary>
    public Texture NewTexture(string path) => Load(path, enlargement: 1);

    public void Dispose()
    {
        foreach (var texture in textures.Values.Where(texture => texture.IsValueCreated))
            texture.Value.Dispose();
        lock (enlarged)
        {
            foreach (var held in enlarged.Values)
            {
                if (held.TryGetTarget(out var texture))
                    texture.Dispose();
            }
        }
    }

    const float DensityStep = 0.25f;

    sealed class TextureKeys : IEqualityComparer<(string Path, float Enlargement)>
    {
        public bool Equals((string Path, float Enlargement) x, (string Path, float Enlargement) y) =>
            x.Enlargement == y.Enlargement && StringComparer.OrdinalIgnoreCase.Equals(x.Path, y.Path);

        public int GetHashCode((string Path, float Enlargement) key) =>
            HashCode.Combine(StringComparer.OrdinalIgnoreCase.GetHashCode(key.Path), key.Enlargement);
    }

    static bool IsVector(string path) => path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Small art is often shown enlarged, so it gets twice the screen's pixels; large art is shown at about its size and
    /// would cost too much memory at more.
    /// </summary>
    float DensityFor(float longestSide) => screenDensity * longestSide switch
    {
        <= 128 => 2,
        <= 512 => 4 / 3f,
        _ => 1,
    };

    Texture Load(string path, float enlargement)
    {
        if (!IsVector(path))
            return Engine.Texture.Decode(Bytes(path)) ?? throw new InvalidDataException($"{path} is not a picture.");

        using var stream = Open(path);
        using var svg = new SKSvg();
        var picture = svg.Load(stream) ?? throw new InvalidDataException($"{path} is not a picture.");
        var (width, height) = (picture.CullRect.Width, picture.CullRect.Height);
        return Engine.Texture.Paint(width, height, canvas => canvas.DrawPicture(picture), enlargement * DensityFor(MathF.Max(width, height)));
    }
}
