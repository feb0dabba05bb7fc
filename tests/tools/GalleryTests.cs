using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Quillon.LocalServer;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests.Tools;

/// <summary>What every screen of the gallery must show, checked at each of its pictures.</summary>
public partial class GalleryTests
{
    const float Rounding = 0.05f;

    public static TheoryData<string> Tours => [.. Gallery.Tours.Select(tour => tour.Name)];

    /// <summary>Labels as they are laid out and seen, and the words drawn into the pages that the server sends.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void No_text_on_any_screen_is_smaller_than_the_smallest_type(string tour)
    {
        var small = new List<string>();

        Gallery.Tours.Single(it => it.Name == tour).Walk(new GameOptions(), (game, picture) =>
        {
            small.AddRange(game.TextSizes.Where(text => text.Size < TypeScale.Caption - Rounding)
                .Select(text => $"{picture}: \"{text.Text}\" at {text.Size:0.0}"));
            small.AddRange(SmallTextInPictures(game).Select(text => $"{picture}: {text}"));
        });

        Assert.Empty(small);
    }

    /// <summary>
    /// No line that the width broke begins with を, which is only ever a particle, or with a closing mark, nor with one of に
    /// が は の へ と where the line before ends in a word of kanji, katakana, Latin letters or digits, which that particle
    /// belongs to; nor does a label begin with を where it begins a line of its own, below the word it belongs to rather than
    /// after it in a row. A line that a newline of the text begins stands as the text has it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void No_line_on_any_screen_begins_with_a_particle_or_a_closing_mark(string tour)
    {
        const string NeverFirst = "を。、）」』】ー！？";
        const string AfterWord = "にがはのへと";
        var wrong = new List<string>();

        Gallery.Tours.Single(it => it.Name == tour).Walk(new GameOptions(), (game, picture) =>
        {
            foreach (var label in game.World.All<Label>().Where(label => !label.IsDestroyed && label.IsShown))
            {
                var lines = label.Lines.ToList();
                var afterInRow = label.Parent is Row row && row.Children[0] != label;
                if (lines is [(['を', ..], _), ..] && !afterInRow)
                    wrong.Add($"{picture}: \"{lines[0].Text}\"");
                for (var i = 1; i < lines.Count; i++)
                {
                    if (lines[i].AfterNewline)
                        continue;
                    var (before, line) = (lines[i - 1].Text.TrimEnd(), lines[i].Text);
                    var afterWord = before.Length > 0 && IsWordLetter(before[^1]);
                    if (line.Length > 0 && (NeverFirst.Contains(line[0]) || AfterWord.Contains(line[0]) && afterWord))
                        wrong.Add($"{picture}: \"{before}\" / \"{line}\"");
                }
            }
        });

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>Labels against what is drawn behind each of their letters, as the screen shows them.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void No_text_on_any_screen_is_fainter_than_the_least_contrast(string tour)
    {
        var faint = new List<string>();

        Gallery.Tours.Single(it => it.Name == tour).Walk(new GameOptions(), (game, picture) =>
            faint.AddRange(game.TextContrasts().Where(text => text.Contrast < Palette.LeastContrast - Rounding)
                .Select(text => $"{picture}: \"{text.Text}\" at {text.Contrast:0.0} : 1")));

        Assert.True(faint.Count == 0, string.Join('\n', faint));
    }

    /// <summary>A letter of kanji, katakana, or Latin letters and digits, wide or narrow.</summary>
    static bool IsWordLetter(char letter) =>
        char.IsAsciiLetterOrDigit(letter) || letter is >= '\u30A1' and <= '\u30FA' or >= '\u4E00' and <= '\u9FFF'
            or >= '\uFF10' and <= '\uFF5A';

    static IEnumerable<string> SmallTextInPictures(GameDriver game)
    {
        foreach (var picture in game.World.All<RemotePicture>())
        {
            if (picture is not { IsDestroyed: false, IsShown: true, Texture: { } texture, FileName: { } name }
                || EmbeddedAssets.Find(Path.ChangeExtension(name, ".svg")) is not { } drawing)
                continue;
            var shown = picture.Image.ScreenRect;
            var (across, down) = (shown.Width / texture.Size.X, shown.Height / texture.Size.Y);
            var scale = picture.Image.Fit == ImageFit.Contain ? Math.Min(across, down) : Math.Max(across, down);
            using var stream = new MemoryStream(drawing);
            foreach (var (text, size) in Texts(XElement.Load(stream), 1))
            {
                if (size * scale < TypeScale.Caption - Rounding)
                    yield return $"\"{text}\" in {name} at {size * scale:0.0}";
            }
        }
    }

    /// <summary>Each text of a drawing with its size, scaled by the groups around it.</summary>
    static IEnumerable<(string Text, float Size)> Texts(XElement element, float scale)
    {
        if (element.Attribute("transform")?.Value is { } transform && Scaling().Match(transform) is { Success: true } scaling)
            scale *= float.Parse(scaling.Groups[1].Value, CultureInfo.InvariantCulture);
        if (element.Name.LocalName == "text" && element.Attribute("font-size")?.Value is { } size)
            yield return (element.Value, float.Parse(size, CultureInfo.InvariantCulture) * scale);
        foreach (var text in element.Elements().SelectMany(child => Texts(child, scale)))
            yield return text;
    }

    [GeneratedRegex(@"scale\(([\d.]+)")]
    private static partial Regex Scaling();
}
