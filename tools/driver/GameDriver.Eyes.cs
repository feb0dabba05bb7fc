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
