using Solvane.Engine.UI;

namespace Quillon.Tools;

// What the player does. Everything goes through the engine's input and its hit test.
public sealed partial class GameDriver
{
    /// <summary>Taps the label with exactly this text.</summary>
    public GameDriver Tap(string text) => Tap(
        () => World.All<Label>().Where(label => label is { IsActive: true, IsDestroyed: false } && label.PlainText == text),
        $"\"{text}\"");

    public GameDriver Tap(Widget widget) => Tap(() => widget.IsDestroyed ? [] : [widget], widget.Name);

    /// <summary>Taps a widget of that kind, for those without a text.</summary>
    public GameDriver Tap<T>(Func<T, bool>? matches = null) where T : Widget => Tap(
        () => World.All<T>().Where(widget => widget is { IsActive: true, IsDestroyed: false } && matches?.Invoke(widget) != false),
        $"a {typeof(T).Name}");

    /// <summary>Points are on the logical screen, from its bottom left corner.</summary>
    public GameDriver TapAt(Vector2 point)
    {
        World.Input.PointerDown(point);
        Step();
        World.Input.PointerUp(point);
        return Step();
    }

    public GameDriver Drag(Vector2 from, Vector2 to, int frames = 10) =>
        Drag(Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames)));

    /// <summary>Presses at the first point, moves through one point a frame, and lets go at the last.</summary>
    public GameDriver Drag(IEnumerable<Vector2> path)
    {
        Vector2? last = null;
        foreach (var point in path)
        {
            if (last == null)
                World.Input.PointerDown(point);
            else
                World.Input.PointerMove(point);
            last = point;
            Step();
        }
        World.Input.PointerUp(last ?? default);
        return Step();
    }

    public GameDriver Wheel(Vector2 point, float notches)
    {
        World.Input.Wheel(point, notches);
        return Step();
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public GameDriver Type(string text)
    {
        if (World.Input.Editing == null)
            throw new InvalidOperationException($"No field has the keyboard. {Situation()}");
        World.Input.Type(text);
        return Step();
    }

    /// <summary>Taps the field and types over what it holds.</summary>
    public GameDriver Fill(TextField field, string text) => Tap(field).Press(Key.Control, Key.A).Press(Key.Backspace).Type(text);

    public GameDriver Back() => Press(Key.Escape);

    public GameDriver Press(params Key[] keys) => Hold(options.FrameTime.TotalSeconds, keys);

    public GameDriver Hold(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, World.Input.KeyDown);
        Seconds(seconds);
        Array.ForEach(keys, World.Input.KeyUp);
        return Step();
    }

    public GameDriver DropFile(string path)
    {
        World.Input.DropFile(path);
        return Step();
    }

    // As a player does, it scrolls to the control and waits until it is uncovered, enabled and at rest.
    GameDriver Tap(Func<IEnumerable<Widget>> candidates, string what)
    {
        const float RestingUnitsPerFrame = 3;
        Vector2? point = null;
        Until(
            () =>
            {
                var before = point;
                point = Reachable([.. candidates()])?.VisibleRect.Center;
                return point is { } now && before is { } then && Vector2.Distance(now, then) < RestingUnitsPerFrame;
            },
            what: $"{what} to be tappable");
        return TapAt(point!.Value);
    }

    static Widget? Reachable(List<Widget> candidates)
    {
        if (candidates.FindLast(CanBeTapped) is { } ready)
            return ready;
        candidates.FindLast(widget => !widget.IsShown)?.ScrollIntoView();
        return null;
    }

    static bool CanBeTapped(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false };
}
