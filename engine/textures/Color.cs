/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so alpha is mixed and
 * multiplied like the other parts; rounding to bytes waits until the conversion to SKColor.
 */
using SkiaSharp;

namespace Solvane.Engine;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Products and Lerp can leave 0 to 1, so the part is clamped first; adding 0.5 before the cast
    /// rounds to nearest, as 0.5 gives 128.
    /// </summary>
    static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
