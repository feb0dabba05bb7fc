using System.Runtime.ExceptionServices;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Time.Testing;
using Quillon.Desktop;
using Quillon.LocalServer;
using Solvane;
using Solvane.Engine.Platform;
using Solvane.Engine.Rendering;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>
/// Plays the whole game against its own local server, without a window and on a virtual clock. The clock stands still while
/// a request or a worker is under way, and an exception inside the game is thrown from the step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable, ICameraCapture, IWebBrowser
{
    /// <summary>A frame at the screen's rate.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Screen.FramesPerSecond);

    readonly GameOptions options;
    readonly Random chance;
    readonly Queue<Exception> faults = new();
    OffscreenRenderer? screen;
    Action? step;
    RunningGame game;

    /// <summary>A first start on an empty data folder.</summary>
    public GameDriver(GameOptions? options = null)
    {
        this.options = options ?? new();
        chance = new Random(this.options.Seed);
        Calendar = new FakeTimeProvider(this.options.Now.ToUniversalTime());
        Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Game", this.options.Now.Offset, null, null));
        Network = new(Calendar);
        game = Launch([]);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quillon-").FullName;

    /// <summary>The date and time of both game and server. Advancing it skips time without playing frames.</summary>
    public FakeTimeProvider Calendar { get; }

    public NetworkTap Network { get; }

    /// <summary>All that game and server have logged, at every level.</summary>
    public MemoryLog Log { get; } = new();

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>False for a machine on which no browser can show a page.</summary>
    public bool HasBrowser { get; set; } = true;

    public World World => game.World;

    public LocalGameServer? LocalServer => game.LocalServer;

    public PlayerParameters Player => Get<PlayerParameters>();

    public string Scene => Get<SceneManager>().currentSceneName;

    /// <summary>Made when first needed, so that a game which draws nothing needs no OpenGL.</summary>
    public OffscreenRenderer Display => screen ??= new(options.Size.Width, options.Size.Height);

    public T Get<T>() where T : notnull => game.Services.GetRequiredService<T>();

    /// <summary>Closes the game as the window's close button does, and starts it again on the same data.</summary>
    /// <param name="arguments">Further settings for this start.</param>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public GameDriver Restart(string[]? arguments = null, Action? meanwhile = null)
    {
        game.Dispose();
        ThrowFault();
        meanwhile?.Invoke();
        game = Launch(arguments ?? []);
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        for (var i = 0; i < frames && !World.IsQuitting; i++)
        {
            AwaitWorkers();
            Calendar.Advance(options.FrameTime);
            World.Step(options.FrameTime);
            ThrowFault();
        }
        return this;
    }

    /// <summary>
    /// One frame, which <paramref name="frame"/> runs by calling the action that it is given, so that it can time the frame or
    /// draw it. The wait for workers and requests comes before, outside it, as the game would not wait for them.
    /// </summary>
    public GameDriver Step(Action<Action> frame)
    {
        AwaitWorkers();
        Calendar.Advance(options.FrameTime);
        frame(step ??= () => World.Step(options.FrameTime));
        ThrowFault();
        return this;
    }

    public GameDriver Seconds(double seconds) => Step((int)Math.Round(seconds / options.FrameTime.TotalSeconds));

    /// <summary>Returns once all work under way is done, apart from requests that the network is holding.</summary>
    public void AwaitWorkers()
    {
        // What the last frame started reaches the network at that frame's time, however slowly the machine runs it: only
        // then does the clock that the network holds requests by move on.
        AwaitUnheldWorkers();
        Network.ReleaseDue(Calendar.GetUtcNow());
        AwaitUnheldWorkers();
    }

    void AwaitUnheldWorkers()
    {
        while (World.Workers.Tasks.Where(task => !task.IsCompleted).ToArray() is var busy && busy.Length > Network.HeldCount)
            Task.WaitAny(busy, millisecondsTimeout: 2);
    }

    /// <summary>Writes the current frame as a PNG file.</summary>
    public GameDriver Screenshot(string path)
    {
        using var picture = Display.Screenshot(World);
        ThrowFault();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        return this;
    }

    public void Dispose()
    {
        game.Dispose();
        screen?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowFault();
    }

    Texture ICameraCapture.Capture(Camera camera, float density) => Display.Renderer.Capture(camera, density);

    bool IWebBrowser.Open(Uri address)
    {
        if (HasBrowser)
            OpenedPages.Add(address);
        return HasBrowser;
    }

    RunningGame Launch(string[] arguments)
    {
        var settings = SettingsReader.Read(
            [$"--DataFolder={DataFolder}", "--UseSystemKeyStore=false", .. options.Arguments, .. arguments], useEnvironment: false);
        var surroundings = new Surroundings(Calendar, chance, Log, services =>
        {
            services.AddSingleton<ICameraCapture>(this).AddSingleton<IWebBrowser>(this).AddSingleton(_ => Network.CreateHandler());
            options.Services?.Invoke(services);
        });
        var started = new RunningGame(settings, surroundings with { Disk = options.Disk ?? new() });
        started.World.Faulted += faults.Enqueue;
        // Its art is drawn for the screen that it is shown on.
        started.World.PixelSize = options.Size;
        if (options.FirstScene is { } scene)
            started.World.Scenes.Load(scene);
        return started;
    }

    void ThrowFault()
    {
        if (!faults.TryDequeue(out var fault))
            return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(fault);
    }
}
