using System.Text;
using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>One character of a text with its look. <c>Index</c> is where it stands in the string.</summary>
readonly record struct Letter(Rune Rune, int Index, float Size, bool Bold, SKColor? Color, TextAlign Align)
{
    public Glyph Glyph { get; } = Fonts.GlyphOf(Rune, Bold);

    public float Width => Glyph.Advance * Size;

    public bool IsNewline => Rune.Value == '\n';

    public bool IsBlank => Rune.Value is ' ' or '\t' or '\r' or '\n';

    public Letter Showing(char character) => new(new Rune(character), Index, Size, Bold, Color, Align);
}
