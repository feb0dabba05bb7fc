namespace Quillon.UI;

/// <summary>The distances of the interface, in screen units.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;

    /// <summary>Kept free at the left and right of the screen.</summary>
    public const float Side = 40;

    public const float Corner = 24;

    /// <summary>The least width and height of anything that is tapped.</summary>
    public const float Target = 88;

    public const float Hairline = 3;
}
