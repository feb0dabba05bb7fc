/*
 * Turns a TextLayout into Skia text blobs once, so that drawing it again needs no layout or font
 * work. The constructor groups the placed letters by colour, then by face, size and weight, and
 * adds one positioned run for each inner group. Draw replays the blobs at an offset until Dispose
 * frees them.
 */
using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A laid-out text in the form that Skia draws fastest: one blob for each colour.</summary>
sealed class GlyphRuns : IDisposable
{
    readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];

    public GlyphRuns(TextLayout layout)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var colored in layout.Placed().Where(item => item.Letter.Glyph.Face != null).GroupBy(item => item.Letter.Color))
        {
            foreach (var run in colored.GroupBy(item => (item.Letter.Glyph.Face, item.Letter.Size, item.Letter.Bold)))
            {
                // Letters keep their size from before shrinking, while their positions are already
                // scaled, so the font needs the scale too.
                using var font = Fonts.Create(run.Key.Face!, run.Key.Size * layout.Scale, run.Key.Bold);
                builder.AddPositionedRun(
                    [.. run.Select(item => item.Letter.Glyph.Id)],
                    font,
                    [.. run.Select(item => new SKPoint(item.Position.X, item.Position.Y))]);
            }
            if (builder.Build() is { } blob)
                runs.Add((blob, colored.Key));
        }
    }

    /// <summary>Draws in the paint's colour; where <paramref name="tagged"/>, colour tags replace all but its alpha.</summary>
    public void Draw(SKCanvas canvas, float x, float y, SKPaint paint, bool tagged = true)
    {
        var plain = paint.Color;
        foreach (var (blob, color) in runs)
        {
            // The two alphas multiply: 128 under a paint of 128 gives 128 * 128 / 255 = 64.
            paint.Color = tagged && color is { } own ? own.WithAlpha((byte)(own.Alpha * plain.Alpha / byte.MaxValue)) : plain;
            canvas.DrawText(blob, x, y, paint);
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
    }
}
