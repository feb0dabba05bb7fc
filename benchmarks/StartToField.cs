using System.Diagnostics;
using Quillon.Desktop;
using Quillon.Field;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Scenes;

namespace Quillon.Benchmarks;

/// <summary>
/// Seconds from starting the program to a field that can be played on, for a returning player, the local server included:
/// the median of a few cold starts of the real window.
/// </summary>
sealed class StartToField : Measurement
{
    const int Starts = 5;
    public const string ChildName = "start-to-field";
    const string ReadyLine = "ready";

    public override string[] Figures => ["start_to_field_s"];

    public override double[] Measure(string? tiles)
    {
        var folder = Directory.CreateTempSubdirectory("quillon-bench-").FullName;
        try
        {
            PrepareReturningPlayer(folder);
            return [Enumerable.Range(0, Starts).Select(_ => SecondsToField(folder)).Median()];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>In the child: plays until the field is ready, says so, and quits.</summary>
    public static void Play(string folder) => Launcher.Play(
        SettingsReader.Read([$"--DataFolder={folder}", "--UseSystemKeyStore=false"], useEnvironment: false),
        SceneNames.StartUp,
        services => services.AddNode<FieldWatch>());


    static void PrepareReturningPlayer(string folder)
    {
        using var game = StartPlay.OnTheField();
        game.Restart(meanwhile: () => Copy(game.DataFolder, folder));
    }

    static double SecondsToField(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var child = Child.Start(null, ChildName, folder);
        var errors = child.StandardError.ReadToEndAsync();
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line == ReadyLine)
            {
                var seconds = clock.Elapsed.TotalSeconds;
                child.WaitForExit();
                return seconds;
            }
        }
        child.WaitForExit();
        throw new InvalidOperationException($"The game never reached the field: {errors.GetAwaiter().GetResult()}");
    }

    static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>Knows a playable field: its scene current, the loading screen gone and the tiles around the player built.</summary>
    sealed class FieldWatch(SceneManager scenes) : Node
    {
        protected override void Update()
        {
            if (scenes.currentSceneName != SceneNames.FieldMap || scenes.isLoading || World.Find<LoadingScreen>() != null
                || World.Find<FieldMapLoader>() is not { HasRequestedTiles: true, loadingCount: <= 0 })
                return;
            Console.WriteLine(ReadyLine);
            World.Quit();
        }
    }
}
