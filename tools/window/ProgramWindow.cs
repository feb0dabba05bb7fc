using System.Diagnostics;
using System.Globalization;

namespace Quillon.Tools;

/// <summary>
/// The real program in its real window, driven as a player and a window manager would: clicks and keys through xdotool,
/// pixels and the close request through X11. It kills the program on disposal if it is still running.
/// </summary>
sealed class ProgramWindow : IDisposable
{
    readonly X11 x11 = new();
    readonly Process game;
    readonly ulong window;

    public ProgramWindow(string program, params string[] arguments)
    {
        game = Start(program, arguments);
        window = ulong.Parse(
            Xdotool("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture)).Trim().Split('\n')[0],
            CultureInfo.InvariantCulture);
        Size = Geometry();
    }

    public (int Width, int Height) Size { get; }

    public bool HasExited => game.HasExited;

    public int ExitCode => game.ExitCode;

    string Window => window.ToString(CultureInfo.InvariantCulture);

    public void Click(int x, int y) => Xdotool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    public void Type(string text) => Xdotool("type", "--delay", "120", text);

    public void KeyDown(string key) => Xdotool("keydown", "--window", Window, key);

    public void KeyUp(string key) => Xdotool("keyup", "--window", Window, key);

    /// <summary>The pixels of that rectangle as 0xRRGGBB, row by row; null while they cannot be read.</summary>
    public uint[]? Read(PixelRect rect) => x11.Read(window, rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>Asks as the title bar's close button does.</summary>
    public void AskToClose() => x11.AskToClose(window);

    public bool WaitForExit(TimeSpan time) => game.WaitForExit(time);

    // As the window places the logical screen: as large as fits, centred, on whole pixels, and counted from the top.
    public PixelRect ToWindow(Rect logical)
    {
        var screen = Solvane.Engine.Screen.Size;
        var scale = Math.Min(Size.Width / screen.X, Size.Height / screen.Y);
        var (width, height) = ((int)MathF.Round(screen.X * scale), (int)MathF.Round(screen.Y * scale));
        var (left, top) = ((Size.Width - width) / 2, (Size.Height - height) / 2);
        var x0 = (int)MathF.Ceiling(left + logical.X * scale);
        var y0 = (int)MathF.Ceiling(top + (screen.Y - logical.Max.Y) * scale);
        var x1 = (int)(left + logical.Max.X * scale);
        var y1 = (int)(top + (screen.Y - logical.Y) * scale);
        return new(Math.Clamp(x0, 0, Size.Width - 1), Math.Clamp(y0, 0, Size.Height - 1), Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill(entireProcessTree: true);
        game.Dispose();
        x11.Dispose();
    }

    (int, int) Geometry()
    {
        var lines = Xdotool("getwindowgeometry", "--shell", Window).Split('\n');
        int Value(string key) => int.Parse(lines.First(line => line.StartsWith(key + "=")).Split('=')[1], CultureInfo.InvariantCulture);
        return (Value("WIDTH"), Value("HEIGHT"));
    }

    static Process Start(string program, string[] arguments)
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
}

/// <summary>A rectangle of the window's pixels, counted from its top left.</summary>
readonly record struct PixelRect(int Left, int Top, int Width, int Height);
