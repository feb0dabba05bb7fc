using System.Globalization;
using System.Text;

namespace Solvane.Engine.UI;

/// <summary>The letters from <c>Start</c> up to <c>End</c>. The width leaves out blanks at the end.</summary>
readonly record struct TextLine(int Start, int End, float Width, float Size);

/// <summary>
/// Breaks letters into lines by the rules of Japanese typesetting, keeping Latin words and numbers whole. Lines end between
/// phrases where one lies near enough, a paragraph never ends in a line of one or two letters, and the lines of a centred
/// paragraph come out about as wide as each other.
/// </summary>
static class LineBreaker
{
    /// <summary>Text measured to a width must still fit that width after rounding.</summary>
    public const float Tolerance = 0.05f;

    const string NeverFirst = "。、，．・：；？！゛゜ヽヾゝゞ々ー〜～…‥）〕］｝〉》」』】’”％｡､｣ｰﾞﾟ)]},.!?:;%"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶｧｨｩｪｫｯｬｭｮ";

    const string NeverLast = "（〔［｛〈《「『【‘“｢([{￥＄";

    /// <summary>What closes a phrase: closing marks, and を, which is only ever a particle.</summary>
    const string PhraseEnds = "。、，．！？）〕］｝〉》」』】｡､｣!?,)]}を";

    /// <summary>Only ever a particle, so never the first of a line.</summary>
    const string Particle = "を";

    /// <summary>
    /// Particles that belong to the word before them when that is written in kanji, katakana, Latin letters or digits, or
    /// closed by a mark. After kana they may as well begin a word, as in はじめまして.
    /// </summary>
    const string Particles = "にがはのへと";

    /// <summary>Before kanji these begin a word, as in お待ち.</summary>
    const string Prefixes = "おご";

    const int FirstWideCharacter = 0x2000;

    /// <summary>A line ends between phrases only if that leaves it at least this share of the width.</summary>
    const float PhraseFill = 0.6f;

    /// <summary>A last line with fewer letters than this reads as left behind.</summary>
    const int ShortestTail = 3;

    const int BalanceSteps = 10;

    public static List<TextLine> Break(ReadOnlySpan<Letter> letters, float width, float emptySize)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start < letters.Length;)
        {
            var end = EndOfParagraph(letters, start);
            var ends = Paragraph(letters, start, end, width);
            foreach (var lineEnd in ends)
            {
                lines.Add(Line(letters, start, lineEnd));
                start = lineEnd;
            }
        }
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

    /// <summary>Just after the next newline, or the end.</summary>
    public static int EndOfParagraph(ReadOnlySpan<Letter> letters, int start)
    {
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsNewline)
                return i + 1;
        }
        return letters.Length;
    }

    /// <summary>The ends of the lines of one paragraph.</summary>
    static List<int> Paragraph(ReadOnlySpan<Letter> letters, int start, int end, float width)
    {
        var ends = Fill(letters, start, end, width);
        if (ends.Count < 2 || letters[start].Align != TextAlign.Center || !float.IsFinite(width))
            return ends;

        // The narrowest width that takes no more lines, and breaks no more words, spreads the text evenly over them.
        var words = WordsBroken(letters, ends);
        float narrow = Line(letters, start, end).Width / ends.Count, wide = width;
        for (var step = 0; step < BalanceSteps && wide - narrow > 1; step++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Fill(letters, start, end, middle);
            if (tried.Count <= ends.Count && WordsBroken(letters, tried) <= words)
                wide = middle;
            else
                narrow = middle;
        }
        return wide < width ? Fill(letters, start, end, wide) : ends;
    }

    static int WordsBroken(ReadOnlySpan<Letter> letters, List<int> ends)
    {
        var count = 0;
        for (var i = 0; i < ends.Count - 1; i++)
        {
            if (!EndsPhrase(letters, ends[i]))
                count++;
        }
        return count;
    }

    /// <summary>Fills each line in turn, then keeps the last from being left with a letter or two.</summary>
    static List<int> Fill(ReadOnlySpan<Letter> letters, int start, int end, float width)
    {
        var ends = new List<int>();
        for (var lineStart = start; lineStart < end; lineStart = ends[^1])
            ends.Add(EndOfLine(letters, lineStart, end, width));

        if (ends.Count >= 2 && Visible(letters, ends[^2], end) < ShortestTail)
        {
            var before = ends.Count > 2 ? ends[^3] : start;
            if (Widened(letters, before, ends[^2], end, width) is { } better)
                ends[^2] = better;
        }
        return ends;
    }

    static int EndOfLine(ReadOnlySpan<Letter> letters, int start, int end, float width)
    {
        float x = 0, phraseX = 0;
        int lastChance = start, lastPhrase = start;
        for (var i = start; i < end; i++)
        {
            if (letters[i].IsNewline)
                return i + 1;
            if (i > start && MayBreak(letters[i - 1], letters[i]))
            {
                lastChance = i;
                if (EndsPhrase(letters, i))
                    (lastPhrase, phraseX) = (i, x);
            }
            x += letters[i].Width;
            if (x > width + Tolerance && i > start && !letters[i].IsBlank)
            {
                if (lastPhrase > start && phraseX >= width * PhraseFill)
                    return lastPhrase;
                return lastChance > start ? lastChance : i;
            }
        }
        return end;
    }

    /// <summary>
    /// An earlier end for the second to last line, so that the last gets enough letters while it still fits, between phrases
    /// where that can be done. Null when no end does it.
    /// </summary>
    static int? Widened(ReadOnlySpan<Letter> letters, int start, int middle, int end, float width)
    {
        int? anywhere = null;
        for (var i = middle - 1; i > start; i--)
        {
            if (Line(letters, i, end).Width > width + Tolerance)
                break;
            if (!MayBreak(letters[i - 1], letters[i]) || Visible(letters, i, end) < ShortestTail || Visible(letters, start, i) < ShortestTail)
                continue;
            if (EndsPhrase(letters, i))
                return i;
            anywhere ??= i;
        }
        return anywhere;
    }

    static int Visible(ReadOnlySpan<Letter> letters, int start, int end)
    {
        var count = 0;
        foreach (ref readonly var letter in letters[start..end])
        {
            if (!letter.IsBlank)
                count++;
        }
        return count;
    }

    static bool MayBreak(in Letter before, in Letter after)
    {
        if (after.IsBlank || !MayBegin(before, after) || IsIn(NeverLast, before.Rune) || IsMark(after.Rune))
            return false;
        return before.IsBlank || before.Rune.Value is '-' or '/' or >= FirstWideCharacter
            || after.Rune.Value >= FirstWideCharacter;
    }

    /// <summary>Whether a line may begin with the letter, after the one before it.</summary>
    static bool MayBegin(in Letter before, in Letter after) =>
        !IsIn(NeverFirst, after.Rune) && !IsIn(Particle, after.Rune)
        && !(IsIn(Particles, after.Rune) && (before.IsBlank || ScriptOf(before.Rune) != Script.Hiragana));

    /// <summary>
    /// Whether a phrase ends before the letter: after a blank or a closing mark, before an opening one, and where kana give way
    /// to a word of another script, as after a particle. Kanji and the kana that follow them are one word, and so are お and
    /// ご with the kanji after them, and a number with its counter.
    /// </summary>
    static bool EndsPhrase(ReadOnlySpan<Letter> letters, int index)
    {
        var (before, after) = (letters[index - 1].Rune, letters[index].Rune);
        if (letters[index - 1].IsBlank || IsIn(PhraseEnds, before) || IsIn(NeverLast, after))
            return true;
        // A kana after a number counts it, as in 3か所.
        if (ScriptOf(before) != Script.Hiragana || index >= 2 && Rune.IsDigit(letters[index - 2].Rune))
            return false;
        if (IsPrefix(letters, index))
            return true;
        return ScriptOf(after) != Script.Hiragana && !IsPrefix(letters, index - 1);
    }

    static bool IsPrefix(ReadOnlySpan<Letter> letters, int index) =>
        index + 1 < letters.Length && IsIn(Prefixes, letters[index].Rune) && ScriptOf(letters[index + 1].Rune) == Script.Kanji;

    enum Script
    {
        Hiragana,
        Katakana,
        Kanji,
        Other,
    }

    static Script ScriptOf(Rune rune) => rune.Value switch
    {
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        >= 0x30A0 and <= 0x30FF or >= 0xFF66 and <= 0xFF9F => Script.Katakana,
        >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or 0x3005 or 0x3006 or >= 0x20000 and <= 0x2FFFF => Script.Kanji,
        _ => Script.Other,
    };

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
