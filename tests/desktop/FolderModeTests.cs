using System.Diagnostics;
using Solvane.Storage;

namespace Quillon.Tests.Desktop;

/// <summary>
/// The real program under a umask that leaves every new folder open to all: what it makes on the way to its folders is the
/// owner's alone, and what was there keeps its mode. The game itself needs an X server of its own.
/// </summary>
public sealed class FolderModeTests(RefusalTests.XServer x) : IClassFixture<RefusalTests.XServer>, IDisposable
{
    const double StartSeconds = 60;
    const UnixFileMode OpenToOthers = (UnixFileMode)0b111_101_101;

    static readonly string Program = Path.Join(AppContext.BaseDirectory, "Quillon.dll");

    readonly string root = Directory.CreateTempSubdirectory("quillon-modes-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <param name="there">The folders, below the test's own, that are there before the start, open to others.</param>
    /// <param name="ownersAlone">Those that are the owner's alone once the program stands: the ones it made, and its own that were there.</param>
    [Theory]
    [InlineData("server", "--DataFolder=nested/data", "", "", "nested nested/data nested/data/local-server")]
    [InlineData("server", "--DataFolder=given", "", "given", "given/local-server")]
    [InlineData("server", "", "HOME=home", "home", "home/.local home/.local/share home/.local/share/Quillon home/.local/share/Quillon/local-server")]
    [InlineData("server", "", "HOME=home XDG_DATA_HOME=xdg/data", "home", "xdg xdg/data xdg/data/Quillon xdg/data/Quillon/local-server")]
    [InlineData(
        "game", "", "HOME=home XDG_CACHE_HOME=xdg/cache", "home",
        "home/.local home/.local/share home/.local/share/Quillon home/.local/share/Quillon/local-server xdg xdg/cache xdg/cache/Quillon xdg/cache/Quillon/built-in")]
    [InlineData(
        "game", "", "HOME=home XDG_CACHE_HOME=cache", "home home/.local home/.local/share home/.local/share/Quillon cache cache/Quillon",
        "home/.local/share/Quillon home/.local/share/Quillon/local-server cache/Quillon cache/Quillon/built-in")]
    public async Task What_the_program_makes_is_the_owners_alone_under_any_umask_and_what_is_there_keeps_its_mode(
        string program, string argument, string environment, string there, string ownersAlone)
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("Only Linux runs the program under a umask of the test's choosing.");
            return;
        }
        if (program == "game")
            Assert.SkipWhen(x.Display == null, "Xvfb is not installed.");
        var (thereFolders, ownFolders) = (Under(there), Under(ownersAlone));
        foreach (var folder in thereFolders)
        {
            Directory.CreateDirectory(folder);
            File.SetUnixFileMode(folder, OpenToOthers);
        }
        File.SetUnixFileMode(root, OpenToOthers);

        var start = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = root };
        foreach (var part in (string[])["-c", "umask 000 && exec dotnet \"$@\"", "sh", Program])
            start.ArgumentList.Add(part);
        if (program == "server")
            start.ArgumentList.Add("server");
        start.ArgumentList.Add("--LocalServer:Url=http://127.0.0.1:0/");
        if (argument != "")
            start.ArgumentList.Add(argument);
        foreach (var name in (string[])["XDG_DATA_HOME", "XDG_CACHE_HOME", "WAYLAND_DISPLAY", "DISPLAY"])
            start.Environment.Remove(name);
        foreach (var setting in environment.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            start.Environment[setting.Split('=')[0]] = Path.Join(root, setting.Split('=')[1]);
        if (program == "game")
            (start.Environment["DISPLAY"], start.Environment["MESA_SHADER_CACHE_DISABLE"]) = (x.Display, "true");

        using (var running = Process.Start(start)!)
        {
            var errors = running.StandardError.ReadToEndAsync();
            var output = running.StandardOutput.ReadToEndAsync();
            try
            {
                // The program makes them before it listens or shows the field, and closes those that were there first.
                var patience = Stopwatch.StartNew();
                while (!ownFolders.All(Directory.Exists) && !running.HasExited && patience.Elapsed.TotalSeconds < StartSeconds)
                    await Task.Delay(100);
                Assert.True(ownFolders.All(Directory.Exists), $"Only {string.Join(", ", ownFolders.Where(Directory.Exists))} stand, and {await Ended(running, errors, output)}");
            }
            finally
            {
                if (!running.HasExited)
                    running.Kill();
                await running.WaitForExitAsync();
            }
        }

        foreach (var folder in ownFolders)
            Assert.Equal((folder, FileSystem.OwnerOnlyFolder), (folder, File.GetUnixFileMode(folder)));
        foreach (var folder in thereFolders.Except(ownFolders).Append(root))
            Assert.Equal((folder, OpenToOthers), (folder, File.GetUnixFileMode(folder)));
    }

    string[] Under(string folders) => [.. folders.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(folder => Path.Join(root, folder))];

    static async Task<string> Ended(Process running, Task<string> errors, Task<string> output)
    {
        if (!running.HasExited)
            return "it is still running";
        return $"it ended with {running.ExitCode}: {await output} {await errors}";
    }
}
