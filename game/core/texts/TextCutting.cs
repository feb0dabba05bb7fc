namespace Quillon;

/// <summary>Shortens what a player has typed.</summary>
public static class TextCutting
{
    /// <summary>At most that many UTF-16 units, and one fewer where the cut would split a surrogate pair.</summary>
    public static string CutTo(this string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
