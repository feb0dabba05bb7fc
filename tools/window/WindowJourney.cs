using System.Diagnostics;
using System.Globalization;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>
/// Plays the real program in its real window, from the first start to a walk on the field, and closes it as its title bar
/// would; the program must then end by itself, with 0. A twin of the game runs beside it without a window and shows where each control is; the click waits until the
/// real window shows that control where the twin does, so no pause is guessed.
/// </summary>
public sealed class WindowJourney(string program, TextWriter output) : IDisposable
{
    const double StepSeconds = 60;
    const int MostColourDifference = 14;

    readonly string dataFolder = Directory.CreateTempSubdirectory("quillon-window-").FullName;
    readonly X11 x11 = new();
    Process? game;
    ulong window;
    (int Width, int Height) size;

    /// <exception cref="TimeoutException">The window did not get there.</exception>
    public void Run()
    {
        game = Start(program, $"--DataFolder={dataFolder}");
        window = ulong.Parse(Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0], CultureInfo.InvariantCulture);
        size = Geometry();
        Tell($"The window is {size.Width}x{size.Height}.");

        // At the same time of day, so that whatever changes with the hour looks the same in both.
        using var twin = new GameDriver(new() { Size = size, Now = DateTimeOffset.Now });
        Click(twin, () => Button(twin, "はじめる"));
        Click(twin, () => twin.World.All<CheckBox>().LastOrDefault(CanBeTapped));
        Click(twin, () => Button(twin, "同意する"));
        twin.UntilScene(SceneNames.NewUser);
        Click(twin, () => twin.World.All<TextField>().LastOrDefault(CanBeTapped));
        Xdotool("type", "--delay", "120", StartPlay.PlayerName);
        twin.Type(StartPlay.PlayerName);
        Click(twin, () => Button(twin, TextParameterTable.registerButton));

        // The field saves where the player is every ten seconds while walking: a changed file proves a walk on the field.
        var lastPlace = Path.Join(dataFolder, "built-in", "location.json");
        Tell("Walking north until the field notes it.");
        Xdotool("keydown", "--window", Window, "w");
        var walked = Stopwatch.StartNew();
        while (ReadOrEmpty(lastPlace) == "")
        {
            if (walked.Elapsed.TotalSeconds > StepSeconds || game.HasExited)
                throw new TimeoutException("The player never walked on the field.");
            Thread.Sleep(250);
        }
        Xdotool("keyup", "--window", Window, "w");

        Tell("Closing the window.");
        x11.AskToClose(window);
        if (!game.WaitForExit(TimeSpan.FromSeconds(StepSeconds)))
            throw new TimeoutException("The program did not end when its window was closed.");
        if (game.ExitCode != 0)
            throw new InvalidOperationException($"The program ended with {game.ExitCode}.");
        Tell("Closed cleanly.");
    }

    static string ReadOrEmpty(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public void Dispose()
    {
        if (game is { HasExited: false })
            game.Kill(entireProcessTree: true);
        game?.Dispose();
        x11.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }

    string Window => window.ToString(CultureInfo.InvariantCulture);

    // The twin waits for the control; the real window is clicked once it shows the same pixels there.
    void Click(GameDriver twin, Func<Widget?> find)
    {
        const double SettleSeconds = 0.6;
        twin.Until(() => find() != null, StepSeconds).Seconds(SettleSeconds);
        var target = find() ?? throw new TimeoutException("A control went away as it settled.");
        var rect = ToWindow(target!.VisibleRect);
        WaitForTwinsPicture(twin, rect, Describe(target));
        var (x, y) = (rect.Left + rect.Width / 2, rect.Top + rect.Height / 2);
        Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");
        Tell($"Clicked {Describe(target)} at {x},{y}.");
        twin.TapAt(target.VisibleRect.Center);
    }

    void WaitForTwinsPicture(GameDriver twin, PixelRect rect, string what)
    {
        using var picture = twin.Display.Screenshot(twin.World);
        var expected = picture.ReadPixels();
        var end = Stopwatch.StartNew();
        var difference = int.MaxValue;
        while (end.Elapsed.TotalSeconds < StepSeconds)
        {
            if (game!.HasExited)
                throw new InvalidOperationException($"The program ended with {game.ExitCode} while waiting for {what}.");
            if (x11.Read(window, rect.Left, rect.Top, rect.Width, rect.Height) is { } shown
                && (difference = Difference(shown, expected, picture.Width, rect)) <= MostColourDifference)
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

    // As the window places the logical screen: as large as fits, centred, on whole pixels, and counted from the top.
    PixelRect ToWindow(Rect logical)
    {
        var scale = Math.Min(size.Width / Solvane.Engine.Screen.Size.X, size.Height / Solvane.Engine.Screen.Size.Y);
        var (width, height) = ((int)MathF.Round(Solvane.Engine.Screen.Size.X * scale), (int)MathF.Round(Solvane.Engine.Screen.Size.Y * scale));
        var (left, top) = ((size.Width - width) / 2, (size.Height - height) / 2);
        var x0 = (int)MathF.Ceiling(left + logical.X * scale);
        var y0 = (int)MathF.Ceiling(top + (Solvane.Engine.Screen.Size.Y - logical.Max.Y) * scale);
        var x1 = (int)(left + logical.Max.X * scale);
        var y1 = (int)(top + (Solvane.Engine.Screen.Size.Y - logical.Y) * scale);
        return new(Math.Clamp(x0, 0, size.Width - 1), Math.Clamp(y0, 0, size.Height - 1), Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    (int, int) Geometry()
    {
        var lines = Xdotool("getwindowgeometry", "--shell", Window).Split('\n');
        int Value(string key) => int.Parse(lines.First(line => line.StartsWith(key + "=")).Split('=')[1], CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    static Widget? Button(GameDriver twin, string text) =>
        twin.World.All<Button>().LastOrDefault(button => button.Text == text && CanBeTapped(button));

    static bool CanBeTapped(Widget widget) => widget is { IsShown: true, IsInteractable: true, IsCovered: false, IsDestroyed: false };

    static string Describe(Widget widget) => (widget as Button)?.Text is { Length: > 0 } text ? $"\"{text}\"" : widget.GetType().Name;

    static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = false, RedirectStandardOutput = false };
        start.ArgumentList.Add(program);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }

    static string Xdotool(params string[] arguments)
    {
        // It reads the text to type by the locale, and a bare system's locale knows no Japanese.
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, Environment = { ["LC_ALL"] = "C.UTF-8" } };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? text : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    void Tell(string line) => output.WriteLine(line);

    readonly record struct PixelRect(int Left, int Top, int Width, int Height);
}
