namespace Solvane;

/// <summary>Colours from bytes.</summary>
public static class SVColor
{
    /// <summary>A fade to this keeps a picture's tint, where a fade to <see cref="Color.Clear"/> darkens it.</summary>
    public static Color clearWhite => new(1, 1, 1, 0);

    public static Color FromRGBA(byte r, byte g, byte b, byte a) => Color.From(new Vector4(r, g, b, a) / byte.MaxValue);
}
