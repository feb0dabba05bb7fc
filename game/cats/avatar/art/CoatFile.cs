using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Quillon.Cats;

/// <summary>
/// A coat written as JSON, the form in which a cat that is not built in travels. Colours are "#RRGGBB" or "#AARRGGBB";
/// a marking lies <c>On</c> one or more pelts ("Head", "Arms", "Body, Tail") and is SVG path data in their space.
/// </summary>
static class CoatFile
{
    static readonly JsonSerializerOptions Options = new() { Converters = { new JsonStringEnumConverter<Pelt>() } };

    /// <summary>Null when it is no coat: damaged, or lacking a colour of fur or eyes.</summary>
    public static Coat? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Entry>(json, Options)?.ToCoat();
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            return null;
        }
    }

    static SKColor Color(string? text) => SKColor.TryParse(text, out var color) ? color : throw new FormatException($"{text} is no colour.");

    static SKColor? Optional(string? text) => text == null ? null : Color(text);

    sealed record Entry(
        string? Fur, string? Eyes, MarkingEntry[]? Markings, string? Ink, string? FaceLines, string? MouthLine, string? LeftEye,
        string? Nose, string? InnerEar, string? Blush, string? Collar, bool Beckons)
    {
        public Coat? ToCoat()
        {
            if (Fur == null || Eyes == null)
                return null;

            var coat = new Coat(Color(Fur), Color(Eyes), [.. (Markings ?? []).Select(marking => marking.ToMarking())])
            {
                FaceLines = Optional(FaceLines),
                MouthLine = Optional(MouthLine),
                LeftEye = Optional(LeftEye),
                Collar = Optional(Collar),
                Beckons = Beckons,
            };
            return coat with
            {
                Ink = Optional(Ink) ?? coat.Ink,
                Nose = Optional(Nose) ?? coat.Nose,
                InnerEar = Optional(InnerEar) ?? coat.InnerEar,
                Blush = Optional(Blush) ?? coat.Blush,
            };
        }
    }

    sealed record MarkingEntry(Pelt On, string? Color, string? Path, bool Mirrored, float Blur)
    {
        public Marking ToMarking()
        {
            using var shape = SKPath.ParseSvgPathData(Path ?? "") ?? throw new FormatException($"{Path} is no path.");
            return new(On, CoatFile.Color(Color), Path!, Mirrored, Blur);
        }
    }
}
