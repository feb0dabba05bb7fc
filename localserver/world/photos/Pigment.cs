/*
 * Names the colours that the drawing classes share through a static using, each written as
 * 0xAARRGGBB and turned into an SKColor by the implicit conversion from uint. A value changed here
 * recolours every shape that uses it.
 */
using SkiaSharp;

namespace Quillon.LocalServer;

/// <summary>The paint box of the spot photos.</summary>
static class Pigment
{
    public static readonly SKColor Ink = 0xFF4A3426;
    /// <summary>
    /// Ink's own brown at alpha 0x26, 38 of 255 or about 15 percent. It tints what is already
    /// painted, so it must be drawn after the surface it darkens.
    /// </summary>
    public static readonly SKColor Shadow = 0x264A3426;
    /// <summary>
    /// White at alpha 0x66, 102 of 255 or 40 percent, for highlights laid over a finished colour.
    /// </summary>
    public static readonly SKColor Shine = 0x66FFFFFF;
    public static readonly SKColor Paper = 0xFFFFF8EC;
    public static readonly SKColor Plaster = 0xFFF6E7CF;
    public static readonly SKColor Sand = 0xFFF3E4C4;
    public static readonly SKColor Wood = 0xFFB98A5E;
    public static readonly SKColor Bark = 0xFF8A6248;
    public static readonly SKColor Stone = 0xFFD6D1C7;
    public static readonly SKColor DarkStone = 0xFFB3ADA6;
    public static readonly SKColor Slate = 0xFF636A8C;
    public static readonly SKColor Vermilion = 0xFFE2593B;
    public static readonly SKColor Red = 0xFFC9472F;
    public static readonly SKColor Teal = 0xFF3C9C8F;
    public static readonly SKColor Gold = 0xFFF6B93B;
    public static readonly SKColor Glow = 0xFFFFE49A;
    public static readonly SKColor Ginger = 0xFFF0A558;
    public static readonly SKColor Water = 0xFF8FCFEA;
    public static readonly SKColor Spray = 0xFFDDF3FB;
    public static readonly SKColor Grass = 0xFFB9DE98;
    public static readonly SKColor Leaf = 0xFF84BF72;
    public static readonly SKColor Blossom = 0xFFFAC8D4;
    public static readonly SKColor Blush = 0xFFF2A3B3;
}
