using System.Collections.Concurrent;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>
/// The built-in pictures of the cats, each painted when first asked for and then shared: do not dispose them.
/// Painting takes milliseconds, so ask from a worker. An unknown cat has none.
/// </summary>
public sealed class CatArt(Assets assets)
{
    readonly ConcurrentDictionary<(int MasterId, Picture Picture), Lazy<Texture>> painted = new();

    enum Picture { Icon, Silhouette, Body, Limbs, Eyes }

    /// <summary>A square portrait on a clear ground.</summary>
    public Texture? Icon(int masterId) => Find(masterId, Picture.Icon);

    public Texture? Silhouette(int masterId) => Find(masterId, Picture.Silhouette);

    public AnimationTemplate? Template(int masterId) =>
        Coats.Find(masterId) is { } coat ? new(coat, Shared(masterId, coat, Picture.Eyes)) : null;

    /// <summary>The template of a cat that is not built in, from its coat file. Null when the file is no coat.</summary>
    public static AnimationTemplate? TemplateFrom(string coatFile) =>
        CoatFile.Read(coatFile) is { } coat ? new(coat, Paint(coat, Picture.Eyes)) : null;

    public List<Texture> BodyTextures(int masterId) =>
        Coats.Find(masterId) is { } coat ? [Shared(masterId, coat, Picture.Body), Shared(masterId, coat, Picture.Limbs)] : [];

    /// <summary>A gear part's texture, by its path without the extension.</summary>
    public Texture? Gear(string path) => assets.Exists($"{path}.png") ? assets.Texture($"{path}.png") : null;

    static Texture Paint(Coat coat, Picture picture) => new(picture switch
    {
        Picture.Icon => CatPainter.Icon(coat),
        Picture.Silhouette => CatPainter.Silhouette(coat),
        Picture.Body => CatPainter.Sheet(coat, AtasType.Skin1),
        Picture.Limbs => CatPainter.Sheet(coat, AtasType.Skin2),
        _ => CatPainter.Sheet(coat, AtasType.Eye),
    });

    Texture? Find(int masterId, Picture picture) => Coats.Find(masterId) is { } coat ? Shared(masterId, coat, picture) : null;

    Texture Shared(int masterId, Coat coat, Picture picture) =>
        painted.GetOrAdd((masterId, picture), _ => new(() => Paint(coat, picture))).Value;
}
