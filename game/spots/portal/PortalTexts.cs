using System.Globalization;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>How the spot screen fits what players wrote into its labels and its photo into its boxes.</summary>
public static class PortalTexts
{
    public const string Ellipsis = "...";

    /// <summary>Shows as much of the text on one line as the label holds, cut at a whole character.</summary>
    public static void SetTextWithEllipsis(Label label, string? text)
    {
        var flat = (text ?? "").Replace("\r", "").Replace("\n", "");
        label.Text = flat;
        label.Text = Shortened(flat, label.VisibleCharacters);
    }

    /// <summary>The first <paramref name="visible"/> − 1 characters and an ellipsis when not all are visible.</summary>
    public static string Shortened(string text, int visible)
    {
        if (visible >= text.Length)
            return text;
        var kept = Math.Max(visible - 1, 0);

        // A character outside the basic plane is two in a string, and half of one is no character at all.
        var end = 0;
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext() && letters.ElementIndex + letters.GetTextElement().Length <= kept)
            end = letters.ElementIndex + letters.GetTextElement().Length;
        return text[..end] + Ellipsis;
    }

    /// <summary>The part of a texture that fills a box of that aspect, cut from the middle.</summary>
    public static Rect CenterCrop(float textureAspect, float boxAspect) => textureAspect > boxAspect
        ? new(0.5f - boxAspect / textureAspect / 2, 0, boxAspect / textureAspect, 1)
        : new(0, 0.5f - textureAspect / boxAspect / 2, 1, textureAspect / boxAspect);
}
