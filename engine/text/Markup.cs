/*
 * Scans a string once from left to right, keeping a stack each for colour, size, alignment and
 * weight. Read makes an instance for one text; Letters tries the Tag pattern at a '<', and Obey
 * pushes onto or pops the stack that the tag names. Whatever is not an obeyed tag becomes a Letter
 * with the tops of the four stacks.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>Turns a string into letters, obeying the color, size, align and b tags. Anything else stays text.</summary>
sealed partial class Markup(TextStyle style)
{
    const float LargestSize = 500;

    /// <summary>
    /// The bottom entry of each stack is the style's own value, or null for a colour that no tag
    /// has set. Close never pops it, so Peek always finds one.
    /// </summary>
    readonly Stack<SKColor?> colors = new([null]);
    readonly Stack<float> sizes = new([style.Size]);
    readonly Stack<TextAlign> aligns = new([style.Align]);
    readonly Stack<bool> weights = new([style.Bold]);

    /// <summary>
    /// \G ties the match to the index it is given; without it the search would run on to a later
    /// tag.
    /// </summary>
    [GeneratedRegex("""\G<(?<close>/)?(?<name>color|size|align|b)(="?(?<value>[^<>"]+)"?)?>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static Letter[] Read(string text, TextStyle style) => new Markup(style).Letters(text);

    Letter[] Letters(string text)
    {
        var letters = new List<Letter>(text.Length);
        for (var index = 0; index < text.Length;)
        {
            // Where Obey refuses, as for a size of 900, the '<' becomes a letter and the scan goes
            // on just after it.
            if (style.Markup && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag && Obey(tag))
            {
                index += tag.Length;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            letters.Add(new Letter(rune, index, sizes.Peek(), weights.Peek(), colors.Peek(), aligns.Peek()));
            index += length;
        }
        return [.. letters];
    }

    bool Obey(Match tag)
    {
        var closes = tag.Groups["close"].Success;
        var value = tag.Groups["value"].Value.ToLowerInvariant();
        return tag.Groups["name"].Value.ToLowerInvariant() switch
        {
            "color" => closes ? Close(colors) : ColorOf(value) is { } color && Open(colors, color),
            "size" => closes ? Close(sizes) : SizeOf(value) is { } size && Open(sizes, size),
            "align" => closes ? Close(aligns) : AlignOf(value) is { } align && Open(aligns, align),
            _ => closes ? Close(weights) : Open(weights, true),
        };
    }

    static bool Open<T>(Stack<T> stack, T value)
    {
        stack.Push(value);
        return true;
    }

    /// <summary>
    /// A closing tag with nothing open changes nothing but still counts as obeyed, so it is not
    /// shown.
    /// </summary>
    static bool Close<T>(Stack<T> stack)
    {
        if (stack.Count > 1)
            stack.Pop();
        return true;
    }

    /// <summary>
    /// For example, #ff000080 is parsed as 80ff0000: red with alpha 0x80.
    /// </summary>
    static SKColor? ColorOf(string value) => value switch
    {
        "red" => SKColors.Red,
        "green" => SKColors.Green,
        "blue" => SKColors.Blue,
        "yellow" => SKColors.Yellow,
        "orange" => SKColors.Orange,
        "black" => SKColors.Black,
        "white" => SKColors.White,
        // Tags put the alpha last; Skia expects it first.
        ['#', ..] when SKColor.TryParse(value.Length == 9 ? value[7..] + value[1..7] : value, out var color) => color,
        _ => null,
    };

    static float? SizeOf(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize ? size : null;

    static TextAlign? AlignOf(string value) => value switch
    {
        "left" => TextAlign.Left,
        "center" => TextAlign.Center,
        "right" => TextAlign.Right,
        _ => null,
    };
}
