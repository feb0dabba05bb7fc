using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>The composed atlases of one avatar, ready to draw. An atlas with nothing in it takes no memory.</summary>
sealed class Atlases : IDisposable
{
    readonly Texture?[] textures = new Texture?[(int)AtasType.TypeMax];

    public Texture? this[AtasType atlas] => textures[(int)atlas];

    public static Atlases Compose(AtlasComposer composer)
    {
        var atlases = new Atlases();
        for (var i = 0; i < atlases.textures.Length; i++)
            atlases.textures[i] = composer.Compose((AtasType)i) is { } pixels ? AtlasComposer.SmoothCopy(pixels) : null;
        return atlases;
    }

    public void Clear(AtasType atlas)
    {
        textures[(int)atlas]?.Dispose();
        textures[(int)atlas] = null;
    }

    public void Dispose()
    {
        for (var i = 0; i < textures.Length; i++)
            Clear((AtasType)i);
    }
}
