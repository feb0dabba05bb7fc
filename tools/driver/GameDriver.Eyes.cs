using System.Runtime.CompilerServices;
using Solvane.Engine.UI;

namespace Quillon.Tools;

// What the player sees, and waiting for it.
public sealed partial class GameDriver
{
    const double PatienceSeconds = 20;

    /// <summary>The text of every label that shows and is not covered.</summary>
    public IEnumerable<string> Texts => UncoveredLabels.Select(label => label.PlainText).Where(text => text != "");

    IEnumerable<Label> UncoveredLabels => World.All<Label>().Where(label => !label.IsDestroyed && label.IsShown && !label.IsCovered);

    /// <summary>
    /// Each label that shows, with the size in units of the logical screen at which its smallest letters stand there: shrunk
    /// to fit, scaled with what holds it, or seen in the world from afar.
    /// </summary>
    public IEnumerable<(string Text, float Size)> TextSizes => World.All<Label>()
        .Where(label => !label.IsDestroyed && label.IsShown && label.PlainText.Trim() != "" && label is { LaidOutSize: not null, Size.Y: > 0 })
        .Select(label => (label.PlainText, label.LaidOutSize!.Value * label.ScreenRect.Height / label.Size.Y));

    /// <summary>
    /// Each label that shows and is not covered, with the contrast of its faintest letter against what is drawn behind it.
    /// The frame is drawn without the labels' letters, to see what lies behind them, and with their letters in black and
    /// in white, to see where they show: where the two differ almost wholly, a stroke covers the pixel and nothing over the
    /// letter hides or veils it.
    /// There each letter's colour, as faded as it is drawn, is laid over what lies behind (over its outline, for an outlined
    /// label), and a letter counts by the fifth of its strokes that stands out least, so that a speck behind it neither
    /// spoils nor saves it. A label in a fade's first or last moments, the caption of a control that cannot be used now
    /// and fades to say so, a statistic that has not begun and greys to say so, and a letter whose colour the text's own
    /// tag sets, do not count.
    /// </summary>
    public List<(string Text, float Contrast)> TextContrasts()
    {
        const float Share = 0.2f, Unseen = 0.1f;

        using var bare = Display.Screenshot(World, Lettering.LeftOut);
        using var black = Display.Screenshot(World, Lettering.Black);
        using var white = Display.Screenshot(World, Lettering.White);
        var picture = new Frame(bare.Width, bare.Height, bare.ReadPixels(), black.ReadPixels(), white.ReadPixels());
        var contrasts = new List<(string, float)>();
        foreach (var label in UncoveredLabels.Where(label => label.DrawnAlpha >= Unseen && !IsInactive(label)).ToList())
        {
            var shown = label.VisibleRect;
            var outline = label.OutlineWidth > 0
                ? label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Color.A * label.DrawnAlpha)
                : Color.Clear;
            var ratios = label.DrawnLetters().Where(letter => !letter.Tagged && shown.Contains(letter.Box.Center))
                .Select(letter => picture.StrokeContrasts(letter.Box, letter.Color, outline))
                .Where(strokes => strokes.Count > 0)
                .Select(strokes => strokes.Order().ElementAt((int)(strokes.Count * Share)))
                .ToList();
            if (ratios.Count > 0)
                contrasts.Add((label.PlainText, ratios.Min()));
        }
        return contrasts;
    }

    /// <summary>Whether it is the caption of a control that cannot be used now, or a count not yet begun, which fade to say so.</summary>
    static bool IsInactive(Widget widget) =>
        widget.FindInParents<Button>() is { Interactable: false } || widget.FindInParents<Quillon.Cats.StatsLine>() is { IsGreyed: true };

    /// <summary>The pixels of one frame, drawn without the labels' letters, with them in black and with them in white.</summary>
    sealed record Frame(int Width, int Height, Pixel[] Bare, Pixel[] Black, Pixel[] White)
    {
        /// <summary>
        /// In levels of 255, the least by which black and white letters differ where a letter shows: at the edge of a stroke
        /// it covers the pixel only in part, and under a shadow or a veil it shows less than its colour.
        /// </summary>
        const int Showing = 217;

        /// <summary>The contrast of a colour, laid over an outline and what lies behind, at each pixel of a box where letters show.</summary>
        public List<float> StrokeContrasts(Rect box, Color color, Color outline)
        {
            var ratios = new List<float>();
            var density = Width / (float)Screen.Width;
            var (left, right) = ((int)(box.X * density), (int)MathF.Ceiling((box.X + box.Width) * density));
            var (top, bottom) = ((int)((Screen.Height - box.Y - box.Height) * density), (int)MathF.Ceiling((Screen.Height - box.Y) * density));
            for (var y = Math.Max(top, 0); y < Math.Min(bottom, Height); y++)
            {
                for (var x = Math.Max(left, 0); x < Math.Min(right, Width); x++)
                {
                    var i = y * Width + x;
                    if (White[i].G - Black[i].G < Showing)
                        continue;
                    var ground = Over(outline, new Color(Bare[i].R / 255f, Bare[i].G / 255f, Bare[i].B / 255f));
                    ratios.Add(Contrast(Over(color, ground), ground));
                }
            }
            return ratios;
        }
    }

    static Color Over(Color top, Color ground) => Color.Lerp(ground, top with { A = 1 }, top.A);

    /// <summary>The ratio of the lighter colour's relative luminance to the darker's, each plus a twentieth.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Luminance(a), Luminance(b)) is var (x, y) && x > y ? (x, y) : (y, x);
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    static float Luminance(Color color) => 0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    static float Linear(float part) => part <= 0.04045f ? part / 12.92f : MathF.Pow((part + 0.055f) / 1.055f, 2.4f);

    /// <summary>Whether the text is, or is part of, an uncovered label.</summary>
    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    public GameDriver UntilSeen(string text, double withinSeconds = PatienceSeconds) =>
        Until(() => Sees(text), withinSeconds, $"the text \"{text}\"");

    /// <summary>Waits until the scene is the current one and no change is under way.</summary>
    public GameDriver UntilScene(string name, double withinSeconds = PatienceSeconds) =>
        Until(() => Scene == name && !Get<Solvane.Scenes.SceneManager>().isLoading, withinSeconds, $"the scene {name}");

    /// <exception cref="TimeoutException">It has not come true after that many seconds of the game's time.</exception>
    public GameDriver Until(
        Func<bool> condition, double withinSeconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = World.Clock.RealTime + withinSeconds; !condition(); Step())
        {
            if (World.IsQuitting || World.Clock.RealTime > end)
                throw new TimeoutException($"Waited in vain for {what}. {Situation()}");
        }
        return this;
    }

    /// <summary>Waits for an active node of that kind, and gives the newest.</summary>
    public T Find<T>(Func<T, bool>? matches = null) where T : Node
    {
        T? found = null;
        Until(
            () => (found = World.All<T>().LastOrDefault(node => node is { IsActive: true, IsDestroyed: false } && matches?.Invoke(node) != false)) != null,
            what: $"a {typeof(T).Name}");
        return found!;
    }

    string Situation() =>
        $"{(World.IsQuitting ? "The game has quit. " : "")}Scenes: {string.Join(", ", World.Scenes.LoadedNames)}. " +
        $"On the screen: {string.Join(" | ", Texts)}. Last logged: {string.Join(" | ", Log.Lines.TakeLast(3))}";
}
