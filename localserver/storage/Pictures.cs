using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quillon.LocalServer;

/// <summary>Turns the storage path of a picture into its file, drawn from the embedded art on first use.</summary>
public sealed class Pictures
{
    const int JpegQuality = 90;

    /// <summary>Washes a medal out to the colour of old paper while keeping its relief.</summary>
    static ReadOnlySpan<float> Pale =>
    [
        0.10f, 0.20f, 0.04f, 0, 0.64f,
        0.11f, 0.22f, 0.04f, 0, 0.58f,
        0.12f, 0.24f, 0.04f, 0, 0.50f,
        0, 0, 0, 1, 0,
    ];

    readonly Dictionary<string, PictureRecipe> recipes = PictureRecipe.ByPath();
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public IEnumerable<string> Paths => recipes.Keys;

    /// <summary>The PNG or JPEG file at a path such as "resources/logo.png", or null when there is none.</summary>
    public byte[]? Find(string path) =>
        recipes.TryGetValue(path, out var recipe) ? files.GetOrAdd(path, _ => Render(recipe, FormatOf(path))) : null;

    static SKEncodedImageFormat FormatOf(string path) =>
        Path.GetExtension(path) == ".jpg" ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;

    static byte[] Render(PictureRecipe recipe, SKEncodedImageFormat format)
    {
        using var drawing = Compose(recipe);
        using var bitmap = new SKBitmap((int)drawing.CullRect.Width, (int)drawing.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        using var tint = recipe.IsPale ? SKColorFilter.CreateColorMatrix(Pale) : null;
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.Clear();
        canvas.DrawPicture(drawing, paint);
        using var file = bitmap.Encode(format, JpegQuality);
        return file.ToArray();
    }

    static SKPicture Compose(PictureRecipe recipe)
    {
        using var recorder = new SKPictureRecorder();
        SKCanvas? canvas = null;
        foreach (var layer in recipe.Layers)
        {
            using var source = EmbeddedAssets.Open(layer);
            using var svg = new SKSvg();
            var picture = svg.Load(source) ?? throw new InvalidDataException($"{layer} is not a drawing.");
            canvas ??= recorder.BeginRecording(picture.CullRect);
            canvas.DrawPicture(picture);
        }

        return recorder.EndRecording();
    }
}
