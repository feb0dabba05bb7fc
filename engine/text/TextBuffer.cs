using System.Globalization;

namespace Solvane.Engine.UI;

/// <summary>A string being edited, with its caret and selection. It never splits what a reader sees as one character.</summary>
sealed class TextBuffer
{
    int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>In UTF-16 units, like the string's length; zero for none.</summary>
    public int Limit { get; set; }

    public bool AllowsNewlines { get; init; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public int Previous => Boundaries(Text).LastOrDefault(index => index < Caret);

    public int Next => Boundaries(Text).FirstOrDefault(index => index > Caret, Text.Length);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Boundaries(Text).LastOrDefault(boundary => boundary <= index);
        if (!selecting)
            anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as the limit allows.</summary>
    public void Insert(string text)
    {
        text = string.Concat(text.ReplaceLineEndings("\n").Where(c => !char.IsControl(c) || c == '\n' && AllowsNewlines));
        var room = Limit - (Text.Length - Selection.Length);
        if (Limit > 0 && text.Length > room)
            text = text[..Boundaries(text).LastOrDefault(index => index <= room)];
        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        anchor = Caret = SelectionStart + text.Length;
    }

    /// <summary>Deletes the selection, or without one everything between the caret and <paramref name="index"/>.</summary>
    public void DeleteTowards(int index)
    {
        if (!HasSelection)
            Caret = index;
        Insert("");
    }

    static int[] Boundaries(string text) => [.. StringInfo.ParseCombiningCharacters(text), text.Length];
}
