using SkiaSharp;
using Solvane.Engine.UI;

namespace Solvane.UI;

/// <summary>An image whose transparency comes from a second picture, so that the first can be a JPEG. It owns neither.</summary>
public sealed class SplitAlphaImage : Image
{
    Texture? combined;

    public Texture? sprite { get; set => Replace(ref field, value); }

    /// <summary>Shown in place of <see cref="sprite"/> while it is set.</summary>
    public Texture? overrideSprite { get; set => Replace(ref field, value); }

    /// <summary>White where the image is opaque and black where it is clear; stretched over the sprite.</summary>
    public Texture? splitAlphaTexture { get; set => Replace(ref field, value); }

    public Texture? activeSprite => overrideSprite ?? sprite;

    static Texture Combine(Texture colors, Texture alpha) => Texture.Paint(colors.Width, colors.Height, canvas =>
    {
        using var brightnessAsAlpha = SKColorFilter.CreateLumaColor();
        using var mask = new SKPaint { ColorFilter = brightnessAsAlpha, BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(colors.Image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawImage(alpha.Image, canvas.DeviceClipBounds, new SKSamplingOptions(SKFilterMode.Linear), mask);
    });

    void Replace(ref Texture? picture, Texture? value)
    {
        picture = value;
        UpdateMaterial();
    }

    void UpdateMaterial()
    {
        Release(combined);
        combined = activeSprite != null && splitAlphaTexture != null ? Own(Combine(activeSprite, splitAlphaTexture)) : null;
        Texture = combined ?? activeSprite;
    }
}
