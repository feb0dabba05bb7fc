/*
 * Starts the built program with dotnet in a process of its own, after changing an argument, an
 * environment variable or a file so that it must refuse. It then checks the exit code, both output
 * streams and the tree under parent, listed before and after. The font settings and their cache go
 * into elsewhere, outside that tree. XServer is a class fixture, so one display serves all the
 * cases, while the two folders are new for each.
 */
using System.Diagnostics;
using Quillon.Desktop;

namespace Quillon.Tests.Desktop;

/// <summary>
/// The real program, refused what it needs. Each refusal is one line and a non-zero exit, and leaves the data folder as it
/// was. Those that get as far as the window need an X server of their own.
/// </summary>
public sealed class RefusalTests(RefusalTests.XServer x) : IClassFixture<RefusalTests.XServer>, IDisposable
{
    const double StartSeconds = 60;

    static readonly string Program = Path.Join(AppContext.BaseDirectory, "Quillon.dll");

    readonly string parent = Directory.CreateTempSubdirectory("quillon-refusal-").FullName;
    readonly string elsewhere = Directory.CreateTempSubdirectory("quillon-refusal-").FullName;

    string DataFolder => Path.Join(parent, "data");

    [Theory]
    [InlineData("a bad value", "must be a number above 0")]
    [InlineData("no display", "no display")]
    [InlineData("no Japanese font", "no Japanese font")]
    [InlineData("no OpenGL library", "OpenGL 3.3 is not available")]
    [InlineData("no OpenGL driver", "OpenGL 3.3 is not available")]
    [InlineData("an unwritable folder", "cannot be written")]
    [InlineData("a second game", "Another game is running")]
    public async Task Each_refusal_is_one_line_and_a_failure_and_changes_nothing(string lack, string told)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can take the display and the drivers away from one program.");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Program);
        start.ArgumentList.Add($"--DataFolder={DataFolder}");
        // Both are taken away so that the desktop of whoever runs the tests is not used; DISPLAY
        // comes back only as the fixture's own.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");
        if (lack != "no display" && x.Display != null)
            start.Environment["DISPLAY"] = x.Display;
        IDisposable? firstGame = null;
        switch (lack)
        {
            case "a bad value":
                start.ArgumentList.Add("--Network:requestMax=0");
                break;
            case "no Japanese font":
                start.Environment["FONTCONFIG_FILE"] = FontsWithoutJapanese();
                break;
            case "no OpenGL library":
                start.Environment["SDL_OPENGL_LIBRARY"] = Path.Join(elsewhere, "libGL.so.1");
                break;
            case "no OpenGL driver":
                start.Environment["LIBGL_DRIVERS_PATH"] = elsewhere;
                break;
            case "an unwritable folder":
                // A plain file takes the place of the data folder, so no folder can be made inside
                // it. Argument 0 is the program and 1 the data folder.
                File.WriteAllText(Path.Join(parent, "data"), "");
                start.ArgumentList[1] = $"--DataFolder={Path.Join(DataFolder, "inside")}";
                break;
            case "a second game":
                // Claimed before the listing, so what the claim writes is in it, and held until
                // the child has ended.
                firstGame = DataFolders.Under(DataFolder).Claim();
                break;
        }
        if (lack != "no display" && lack != "a bad value")
            Assert.SkipWhen(x.Display == null, "Xvfb is not installed.");
        var before = Entries();

        using (firstGame)
        {
            using var program = Process.Start(start)!;
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(StartSeconds));
            // Both streams are read while the program runs. Were one left until the exit, a full
            // pipe could block the program, and the wait would end in the timeout.
            var output = program.StandardOutput.ReadToEndAsync();
            var errors = program.StandardError.ReadToEndAsync();
            try
            {
                await program.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                program.Kill();
                Assert.Fail($"It started in spite of {lack}.");
            }

            var lines = (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal((1, ""), (program.ExitCode, await output));
            Assert.Contains(told, lines[^1]);
            // With three lines, the last must hold the refusal and the first two must be the
            // driver's. With one, this range is empty and passes.
            Assert.All(lines[..^1], IsTheDrivers);
        }
        Assert.Equal(before, Entries());
    }

    public void Dispose()
    {
        Directory.Delete(parent, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    // A driver that cannot be loaded has its own say first.
    static void IsTheDrivers(string line) => Assert.StartsWith("libGL error:", line);

    string[] Entries() => [.. Directory.GetFileSystemEntries(parent, "*", SearchOption.AllDirectories).Order()];

    string FontsWithoutJapanese()
    {
        var file = Path.Join(elsewhere, "fonts.conf");
        // Names a cache but no font folder, so fontconfig finds no fonts at all.
        File.WriteAllText(file, $"<?xml version=\"1.0\"?><fontconfig><cachedir>{elsewhere}</cachedir></fontconfig>");
        return file;
    }

    /// <summary>A display on a free number, for as long as the tests of the class run.</summary>
    public sealed class XServer : IDisposable
    {
        readonly Process? server;

        public XServer()
        {
            if (!File.Exists("/usr/bin/Xvfb"))
                return;
            server = Process.Start(new ProcessStartInfo("/usr/bin/Xvfb", "-displayfd 1 -nolisten tcp -screen 0 640x480x24")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // The handler drops the text, but reading it keeps the pipe from filling and stalling
            // the server.
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            // Waits for the number that -displayfd 1 has Xvfb print once it is ready: 99 becomes
            // :99. If it ends without one, ReadLine gives null and so does Display.
            Display = server.StandardOutput.ReadLine() is { Length: > 0 } number ? $":{number}" : null;
        }

        /// <summary>Null where there is no Xvfb.</summary>
        public string? Display { get; }

        public void Dispose()
        {
            if (server == null)
                return;
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
