using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A character as one of the system's fonts draws it. The advance is in ems; no face means nothing to draw.</summary>
readonly record struct Glyph(SKTypeface? Face, ushort Id, float Advance);

/// <summary>Finds, for each character, the best installed font that has it.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;

    static readonly string[] Families = ["M PLUS 1", "MotoyaLMaru"];

    // The regular weight is too thin to read once the screen is scaled down to a small window.
    static readonly SKTypeface[] RegularFaces =
        Find(new(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright));
    static readonly SKTypeface[] BoldFaces = Find(SKFontStyle.Bold);

    // Facts about the installed fonts, the same for every game in the process.
    static readonly ConcurrentDictionary<(Rune, bool), Glyph> Known = new();

    public static bool HasJapanese => GlyphOf(new Rune('猫'), bold: false).Id != 0;

    internal static Glyph GlyphOf(Rune rune, bool bold) => Known.GetOrAdd((rune, bold), key => Look(key.Item1, key.Item2));

    internal static SKFont Create(SKTypeface face, float size, bool bold) => new(face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Embolden = bold && !face.IsBold,
    };

    static Glyph Look(Rune rune, bool bold)
    {
        if (rune.Value == '\t')
            return Look(new Rune(' '), bold);
        if (IsInvisible(rune))
            return default;

        var faces = bold ? BoldFaces : RegularFaces;
        foreach (var face in faces)
        {
            if (Measure(face, rune) is { Id: not 0 } glyph)
                return glyph;
        }
        var anyFace = AnyFaceWith(rune.Value, bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        return Measure(anyFace ?? faces.FirstOrDefault() ?? SKTypeface.Default, rune);
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    static Glyph Measure(SKTypeface face, Rune rune)
    {
        using var font = Create(face, MeasuringSize, bold: false);
        var id = font.GetGlyph(rune.Value);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKTypeface? AnyFaceWith(int character, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter(null, style, ["ja"], character);

    static SKTypeface[] Find(SKFontStyle style) =>
    [
        .. Families
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .Append(AnyFaceWith('猫', style))
            .OfType<SKTypeface>(),
    ];
}
