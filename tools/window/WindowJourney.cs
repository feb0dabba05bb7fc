using System.Diagnostics;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>
/// Plays the real program in its real window, from the first start through the notice and the tutorial to a walk on the
/// field, and closes it as its title bar would; the program must then end by itself, with 0. A twin of the game runs beside
/// it without a window and shows where each control is; the click waits until the real window shows that control where the
/// twin does, so no pause is guessed.
/// </summary>
public sealed class WindowJourney(string program, TextWriter output) : IDisposable
{
    const double StepSeconds = 60;
    const int MostColourDifference = 14;

    readonly string dataFolder = Directory.CreateTempSubdirectory("quillon-window-").FullName;
    ProgramWindow? window;
    uint[]? shownBeforeClick;

    /// <exception cref="TimeoutException">The window did not get there.</exception>
    public void Run()
    {
        window = new ProgramWindow(program, $"--DataFolder={dataFolder}");
        var size = window.Size;
        Tell($"The window is {size.Width}x{size.Height}.");

        // At the same time of day, so that whatever changes with the hour looks the same in both.
        using var twin = new GameDriver(new() { Size = size, Now = DateTimeOffset.Now });
        Click(twin, () => Button(twin, "はじめる"));
        Click(twin, () => twin.World.All<CheckBox>().LastOrDefault(CanBeTapped));
        Click(twin, () => Button(twin, "同意する"));
        twin.UntilScene(SceneNames.NewUser);
        var field = Click(twin, () => twin.World.All<TextField>().LastOrDefault(CanBeTapped));
        WaitForChange(field, "the name field's caret");
        window.Type(StartPlay.PlayerName);
        twin.Type(StartPlay.PlayerName);
        Click(twin, () => Button(twin, TextParameterTable.registerButton));

        // The notice that follows the start, and then the tutorial, lie over the field: the player answers them first.
        Click(twin, () => Button(twin, TextParameterTable.guiCommonOk));
        var tutorial = twin.Find<TutorialUI>();
        twin.Until(() => tutorial.IsOpen, StepSeconds);
        while (Button(twin, TextParameterTable.TutorialNextButtonText) != null)
            Click(twin, () => Button(twin, TextParameterTable.TutorialNextButtonText));
        Click(twin, () => Button(twin, TextParameterTable.TutorialCloseButtonText));

        // The field saves where the player is every ten seconds while walking: a changed file proves a walk on the field.
        var lastPlace = Path.Join(dataFolder, "built-in", "location.json");
        Tell("Walking north until the field notes it.");
        window.KeyDown("w");
        var walked = Stopwatch.StartNew();
        while (ReadOrEmpty(lastPlace) == "")
        {
            if (walked.Elapsed.TotalSeconds > StepSeconds || window.HasExited)
                throw new TimeoutException("The player never walked on the field.");
            Thread.Sleep(250);
        }
        window.KeyUp("w");

        Tell("Closing the window.");
        window.AskToClose();
        if (!window.WaitForExit(TimeSpan.FromSeconds(StepSeconds)))
            throw new TimeoutException("The program did not end when its window was closed.");
        if (window.ExitCode != 0)
            throw new InvalidOperationException($"The program ended with {window.ExitCode}.");
        Tell("Closed cleanly.");
    }

    static string ReadOrEmpty(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        window?.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    // The twin waits for the control; the real window is clicked once it shows the same pixels there.
    PixelRect Click(GameDriver twin, Func<Widget?> find)
    {
        const double SettleSeconds = 0.6;
        twin.Until(() => find() != null, StepSeconds).Seconds(SettleSeconds);
        var target = find() ?? throw new TimeoutException("A control went away as it settled.");
        var rect = window!.ToWindow(target!.VisibleRect);
        WaitForTwinsPicture(twin, rect, Describe(target));
        var (x, y) = (rect.Left + rect.Width / 2, rect.Top + rect.Height / 2);
        shownBeforeClick = window.Read(rect);
        window.Click(x, y);
        Tell($"Clicked {Describe(target)} at {x},{y}.");
        twin.TapAt(target.VisibleRect.Center);
        return rect;
    }

    /// <summary>
    /// Waits, as a player waits for the caret, until the window has drawn the frame that took the click: keys that reach
    /// it sooner are only keys, since its text input begins with that frame.
    /// </summary>
    void WaitForChange(PixelRect rect, string what)
    {
        var end = Stopwatch.StartNew();
        while (end.Elapsed.TotalSeconds < StepSeconds)
        {
            if (window!.HasExited)
                throw new InvalidOperationException($"The program ended with {window.ExitCode} while waiting for {what}.");
            if (shownBeforeClick is not { } before || window.Read(rect) is { } shown && !shown.AsSpan().SequenceEqual(before))
                return;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"The window never showed {what}.");
    }

    void WaitForTwinsPicture(GameDriver twin, PixelRect rect, string what)
    {
        using var picture = twin.Display.Screenshot(twin.World);
        var expected = picture.ReadPixels();
        var end = Stopwatch.StartNew();
        var difference = int.MaxValue;
        while (end.Elapsed.TotalSeconds < StepSeconds)
        {
            if (window!.HasExited)
                throw new InvalidOperationException($"The program ended with {window.ExitCode} while waiting for {what}.");
            if (window.Read(rect) is { } shown && (difference = Difference(shown, expected, picture.Width, rect)) <= MostColourDifference)
                return;
            Thread.Sleep(200);
        }
        throw new TimeoutException($"The window never showed {what}: its colours stayed {difference} apart from the twin's.");
    }

    /// <summary>The mean difference of the colour channels.</summary>
    static int Difference(uint[] shown, Solvane.Engine.Pixel[] expected, int stride, PixelRect rect)
    {
        long sum = 0;
        for (var y = 0; y < rect.Height; y++)
        {
            for (var x = 0; x < rect.Width; x++)
            {
                var real = shown[y * rect.Width + x];
                var twin = expected[(rect.Top + y) * stride + rect.Left + x];
                sum += Math.Abs((int)(real >> 16 & 0xFF) - twin.R) + Math.Abs((int)(real >> 8 & 0xFF) - twin.G) + Math.Abs((int)(real & 0xFF) - twin.B);
            }
        }
        return (int)(sum / (3L * Math.Max(1, rect.Width * rect.Height)));
    }

    static Widget? Button(GameDriver twin, string text) =>
        twin.World.All<Button>().LastOrDefault(button => button.Text == text && CanBeTapped(button));

    static bool CanBeTapped(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false, IsDestroyed: false };

    static string Describe(Widget widget) => (widget as Button)?.Text is { Length: > 0 } text ? $"\"{text}\"" : widget.GetType().Name;

    void Tell(string line) => output.WriteLine(line);
}
