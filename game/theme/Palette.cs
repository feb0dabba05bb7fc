namespace Quillon.UI;

/// <summary>The colours of the interface: warm paper, one brown ink, and three accents that each mean one thing.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color Card = Color.White;
    public static readonly Color Hairline = Color.Hex(0xEADBC3);

    /// <summary>The outline of a white control.</summary>
    public static readonly Color Edge = Color.Hex(0xD9C5A5);

    /// <summary>A hollow in the paper: tracks, and the place of a missing picture.</summary>
    public static readonly Color Well = Color.Hex(0xF4E9D5);

    /// <summary>The least contrast of any text against what lies behind it, as for body text.</summary>
    public const float LeastContrast = 4.5f;

    public static readonly Color Ink = Color.Hex(0x4A3426);
    public static readonly Color QuietInk = Color.Hex(0x7D6755);

    /// <summary>The main action, and whatever needs attention.</summary>
    public static readonly Color Primary = Color.Hex(0xC9472F);

    public static readonly Color Agree = Color.Hex(0x1F7F74);

    /// <summary>Too light for white text: write on it in ink.</summary>
    public static readonly Color Reward = Color.Hex(0xF6B93B);

    /// <summary>The awning over a sheet or page.</summary>
    public static readonly Color Awning = Color.Hex(0xFCE2AC);

    public static readonly Color DarkSheet = Color.Hex(0x2F3550);
    public static readonly Color DarkCard = Color.Hex(0x414968);
    public static readonly Color Backdrop = Ink.WithAlpha(0.55f);
    public static readonly Color Shadow = Ink.WithAlpha(0.18f);

    /// <summary>The text colour that reads on a background.</summary>
    public static Color InkOn(Color background) =>
        0.3f * background.R + 0.59f * background.G + 0.11f * background.B > 0.6f ? Ink : Color.White;

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
