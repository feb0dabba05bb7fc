using System.Globalization;
using SkiaSharp;

namespace Quillon.LocalServer;

/// <summary>Draws the photo of a town spot from its name alone, so a name always stands for the same picture.</summary>
public static class SpotPhotos
{
    /// <summary>Where the photos lie under the storage address.</summary>
    public const string Folder = "spots/";

    const string Extension = ".jpg";
    const int Pixels = 800;
    const int Quality = 90;

    /// <summary>The names of a few photos that differ well from each other.</summary>
    public static IEnumerable<string> Samples =>
        new[] { Sight.CatStatue, Sight.ShrineGate, Sight.CherryTree, Sight.Fountain, Sight.SweetShop, Sight.Bridge }
            .Select((sight, id) => NameOf(sight, id));

    /// <summary>The JPEG file, or null when the name is not that of a town spot's photo.</summary>
    public static byte[]? Read(string name) =>
        Path.GetFileNameWithoutExtension(name).Split('-') is [var kind, var number]
        && Enum.TryParse<Sight>(kind, ignoreCase: true, out var sight) && Enum.IsDefined(sight)
        && long.TryParse(number, CultureInfo.InvariantCulture, out var id) && name == NameOf(sight, id)
            ? Draw(sight, id)
            : null;

    internal static string NameOf(Sight sight, long id) =>
        FormattableString.Invariant($"{Folder}{sight}-{id}{Extension}").ToLowerInvariant();

    static byte[] Draw(Sight sight, long id)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
        surface.Canvas.Scale(Pixels / Scenery.Size);
        using (var easel = new Easel(surface.Canvas))
            new Scenery(easel, new Dice(id, 7)).Draw(sight);

        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
