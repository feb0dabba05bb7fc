using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The four sizes of text.</summary>
public static class TypeScale
{
    public const float Title = 44;
    public const float Heading = 32;
    public const float Body = 26;
    /// <summary>The smallest: no text is set below it, shrunk to fit or not.</summary>
    public const float Caption = 22;

    /// <summary>The height of a line of body text, in ems.</summary>
    public const float BodyLineHeight = 1.5f;
}

/// <summary>Labels in the game's type. They are left-aligned and in ink until told otherwise.</summary>
public static class Labels
{
    public static Label Title(string text = "") => Make(text, TypeScale.Title).Bolded();

    public static Label Heading(string text = "") => Make(text, TypeScale.Heading).Bolded();

    public static Label Body(string text = "") => Make(text, TypeScale.Body).With(label => label.LineHeight = TypeScale.BodyLineHeight);

    /// <summary>One bold line, for a name in a list or the caption of a control.</summary>
    public static Label Strong(string text = "") => Make(text, TypeScale.Body).Bolded().Lines(1);

    public static Label Caption(string text = "") => Make(text, TypeScale.Caption).Tinted(Palette.QuietInk);

    public static Label Number(string text = "", float size = TypeScale.Heading) => Make(text, size).Bolded().Lines(1);

    extension(Label label)
    {
        public Label OnDark() => label.Tinted(label.Color == Palette.QuietInk ? Palette.Paper.WithAlpha(0.7f) : Palette.Paper);

        /// <summary>White with an ink outline, which reads on the map or on a photo.</summary>
        public Label OverMap() => label.Bolded().Tinted(Color.White).Outlined(Palette.Ink, label.FontSize / 7);
    }

    static Label Make(string text, float size) => new(text) { FontSize = size, MinFontSize = TypeScale.Caption, Color = Palette.Ink };
}
