namespace Solvane.Engine.UI;

/// <summary>A text set into a box. Positions run right and down from the top left of its first line.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.025f;
    const float Tolerance = 0.001f;

    /// <summary>From the middle of a line down to its baseline, in ems: this centres kana and kanji.</summary>
    const float BaselineDrop = 0.38f;

    readonly TextStyle style;
    readonly Vector2 box;
    readonly int textLength;
    readonly List<TextLine> lines;
    readonly float scale = 1;
    Letter[] letters;

    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        this.box = box;
        textLength = text.Length;
        letters = Markup.Read(text, style);
        VisibleCharacters = text.Length;
        lines = Break();
        var floor = style.MinSize / SmallestSize(letters, style);
        while (style.Overflow == TextOverflow.Shrink && ShrinkingHelps() && scale - ShrinkStep > style.MinScale - ShrinkStep / 2
            && scale > floor + Tolerance)
        {
            scale = Math.Max(scale - ShrinkStep, floor);
            lines = Break();
        }
        if (style.Overflow != TextOverflow.Visible && !Fits())
            Cut();
        Size = new Vector2(lines.Max(line => line.Width) * scale, TopOf(lines.Count));
    }

    public Vector2 Size { get; }

    public float Scale => scale;

    /// <summary>The size of the smallest letters as they are set, shrinking included.</summary>
    public float SmallestLetter => SmallestSize(letters, style) * scale;

    /// <summary>How much of the string fits the box, before any of it gives way to the ellipsis.</summary>
    public int VisibleCharacters { get; private set; }

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Rune)).TrimEnd('\n'));

    /// <summary>For each line, whether the text itself broke it there, with a newline, rather than the width.</summary>
    public IEnumerable<bool> AfterNewline => lines.Select((line, i) => i > 0 && letters[lines[i - 1].End - 1].IsNewline);

    /// <summary>Every letter with the start of its baseline.</summary>
    public IEnumerable<(Letter Letter, Vector2 Position)> Placed()
    {
        var top = 0f;
        foreach (var line in lines)
        {
            var position = new Vector2(LeftOf(line), top + HeightOf(line) / 2 + line.Size * scale * BaselineDrop);
            for (var i = line.Start; i < line.End; i++)
            {
                yield return (letters[i], position);
                position.X += letters[i].Width * scale;
            }
            top += HeightOf(line);
        }
    }

    public float TopOf(int line)
    {
        var top = 0f;
        for (var i = 0; i < line; i++)
            top += HeightOf(lines[i]);
        return top;
    }

    /// <summary>The line that holds a place in the string.</summary>
    public int LineOf(int index)
    {
        var line = 0;
        while (line < lines.Count - 1 && index >= IndexOf(lines[line].End))
            line++;
        return line;
    }

    /// <summary>Where a place in the string lies along a line; places outside the line give its ends.</summary>
    public float XOf(int index, int line)
    {
        var x = LeftOf(lines[line]);
        for (var i = lines[line].Start; i < lines[line].End && letters[i].Index < index; i++)
            x += letters[i].Width * scale;
        return x;
    }

    /// <summary>The place in the string nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var number = 0;
        while (number < lines.Count - 1 && point.Y >= TopOf(number + 1))
            number++;
        var line = lines[number];
        var last = number < lines.Count - 1 ? line.End - 1 : line.End;
        var x = LeftOf(line);
        var i = line.Start;
        while (i < last && (letters[i].Width == 0 || point.X > x + letters[i].Width * scale / 2))
            x += letters[i++].Width * scale;
        return IndexOf(i);
    }

    static float SmallestSize(Letter[] letters, TextStyle style) =>
        letters.Length == 0 ? style.Size : letters.Min(letter => letter.Size);

    int IndexOf(int letter) => letter < letters.Length ? letters[letter].Index : textLength;

    float HeightOf(TextLine line) => line.Size * style.LineHeight * scale;

    float LeftOf(TextLine line)
    {
        var spare = float.IsFinite(box.X) ? box.X - line.Width * scale : 0;
        return (line.Start < letters.Length ? letters[line.Start].Align : style.Align) switch
        {
            TextAlign.Center => spare / 2,
            TextAlign.Right => spare,
            _ => 0,
        };
    }

    List<TextLine> Break() =>
        LineBreaker.Break(letters, style.MaxLines == 1 ? float.PositiveInfinity : box.X / scale, style.Size);

    bool Fits() => LinesThatFit() == lines.Count && !lines.Exists(IsTooWide);

    /// <summary>No size brings back what follows the newline of the last permitted line.</summary>
    bool ShrinkingHelps()
    {
        if (Fits())
            return false;
        var kept = lines[..LinesThatFit()];
        return kept.Count != style.MaxLines || kept.Exists(line => IsTooWide(line) || !letters[line.End - 1].IsNewline);
    }

    bool IsTooWide(TextLine line) => line.Width > box.X / scale + LineBreaker.Tolerance;

    /// <summary>The first line always counts: a low box should not blank its text.</summary>
    int LinesThatFit()
    {
        var most = style.MaxLines > 0 ? Math.Min(style.MaxLines, lines.Count) : lines.Count;
        var bottom = HeightOf(lines[0]);
        var count = 1;
        while (count < most && (bottom += HeightOf(lines[count])) <= box.Y + LineBreaker.Tolerance)
            count++;
        return count;
    }

    void Cut()
    {
        var kept = LinesThatFit();
        lines.RemoveRange(kept, lines.Count - kept);
        // The ellipsis says that more follows, so the last line takes as much as fits rather than ending between phrases.
        var start = lines[^1].Start;
        var end = LineBreaker.EndOfParagraph(letters, start);
        while (end > start && IsTooWide(LineBreaker.Line(letters, start, end)))
            end--;
        VisibleCharacters = IndexOf(end);

        var ellipsis = letters[Math.Max(end - 1, 0)].Showing('…');
        var room = box.X / scale - ellipsis.Width + LineBreaker.Tolerance;
        while (end > start && (letters[end - 1].IsBlank || LineBreaker.Line(letters, start, end).Width > room))
            end--;
        letters = [.. letters.AsSpan(0, end), ellipsis];
        lines[^1] = LineBreaker.Line(letters, start, end + 1);
    }
}
