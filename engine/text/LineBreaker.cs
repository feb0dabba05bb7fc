using System.Globalization;
using System.Text;

namespace Solvane.Engine.UI;

/// <summary>The letters from <c>Start</c> up to <c>End</c>. The width leaves out blanks at the end.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>Breaks letters into lines by the rules of Japanese typesetting, keeping Latin words and numbers whole.</summary>
static class LineBreaker
{
    /// <summary>Text measured to a width must still fit that width after rounding.</summary>
    public const float Tolerance = 0.05f;

    const string NeverFirst = "。、，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）〕］｝〉》」』】’”％｡､｣ｰﾞﾟ)]},.!?:;%"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｯｬｭｮ";

    const string NeverLast = "（〔［｛〈《「『【‘“｢([{￥＄";
    const int FirstWideCharacter = 0x2000;

    public static List<TextLine> Break(ReadOnlySpan<Letter> letters, float width, float emptySize)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start < letters.Length; start = lines[^1].End)
            lines.Add(Line(letters, start, EndOfLine(letters, start, width)));
        if (letters.IsEmpty || letters[^1].IsNewline)
            lines.Add(new TextLine(letters.Length, letters.Length, 0, emptySize));
        return lines;
    }

    public static TextLine Line(ReadOnlySpan<Letter> letters, int start, int end)
    {
        float x = 0, width = 0, size = 0;
        foreach (ref readonly var letter in letters[start..end])
        {
            x += letter.Width;
            size = Math.Max(size, letter.Size);
            if (!letter.IsBlank)
                width = x;
        }
        return new TextLine(start, end, width, size);
    }

    static int EndOfLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var x = 0f;
        var lastChance = start;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsNewline)
                return i + 1;
            if (i > start && MayBreak(letters[i - 1], letters[i]))
                lastChance = i;
            x += letters[i].Width;
            if (x > width + Tolerance && i > start && !letters[i].IsBlank)
                return lastChance > start ? lastChance : i;
        }
        return letters.Length;
    }

    static bool MayBreak(in Letter before, in Letter after)
    {
        if (after.IsBlank || IsIn(NeverFirst, after.Rune) || IsIn(NeverLast, before.Rune) || IsMark(after.Rune))
            return false;
        return before.IsBlank || before.Rune.Value is '-' or '/' or >= FirstWideCharacter
            || after.Rune.Value >= FirstWideCharacter;
    }

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
