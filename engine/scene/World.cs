using Microsoft.Extensions.Logging;
using Solvane.Engine.UI;

namespace Solvane.Engine;

/// <summary>One running game: its scene tree, its clock and its frame. It needs neither a window nor a GPU.</summary>
public sealed class World : IDisposable
{
    readonly ILogger log;
    readonly Node root = new() { Name = "Root" };
    readonly NodeIndex index = new();
    readonly List<RunningRoutine> routines = [];
    readonly List<Tween> tweens = [];
    readonly Queue<Node> doomed = new();
    readonly IReadOnlyList<Node> nodes;

    public World(IEnumerable<SceneDefinition> scenes, ILogger<World> log, Assets? assets = null)
    {
        this.log = log;
        nodes = index.All<Node>();
        Clock = new Clock(Report);
        Workers = new Workers(Report);
        Scenes = new SceneLoader(root, scenes, log);
        Assets = assets ?? new Assets(typeof(World).Assembly);
        UI = new Stage(this);
        Input = new Input(this);
        Attach(root);
    }

    /// <summary>An exception escaped from a hook, routine, tween or handler. Only that one has ended.</summary>
    public event Action<Exception>? Faulted;

    public Clock Clock { get; }

    public Workers Workers { get; }

    public SceneLoader Scenes { get; }

    public Assets Assets { get; }

    public Input Input { get; }

    public Stage UI { get; }

    /// <summary>The pixels of the window that shows the logical screen; without a window, those of the logical screen.</summary>
    public (int Width, int Height) PixelSize
    {
        get;
        set
        {
            field = value;
            Assets.ScreenDensity = MathF.Min(value.Width / Screen.Size.X, value.Height / Screen.Size.Y);
        }
    } = (Screen.Width, Screen.Height);

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>Whoever drives the frames stops, and disposes the world, once this is true.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Puts a node outside every scene, where it survives scene loads.</summary>
    public T Keep<T>(T node) where T : Node => root.Add(node);

    /// <summary>The live list of every <typeparamref name="T"/> in the world, active or not, oldest first.</summary>
    public IReadOnlyList<T> All<T>() where T : class => index.All<T>();

    public T? Find<T>() where T : Node => All<T>().FirstOrDefault(node => !node.IsDestroyed);

    /// <summary>Plays one frame.</summary>
    public void Step(TimeSpan elapsed)
    {
        Clock.Advance(elapsed);
        Workers.Deliver();
        Scenes.RunPending();
        index.Sweep();

        ForEachNode(StartIfNew);
        Input.Dispatch();
        ForEachRunningNode(static node => node.Update());
        ResumeRoutines();
        Clock.RunStreams();
        AdvanceTweens();
        ForEachRunningNode(static node => node.LateUpdate());

        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
        index.Sweep();
        UI.LayOut();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        ForEachNode(node => node.OnFocus(hasFocus));
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        ForEachNode(node => node.OnPause(isPaused));
    }

    public void Quit() => IsQuitting = true;

    public void Report(Exception exception)
    {
        log.LogError(exception, "Unhandled exception in frame {Frame}", Clock.Frame);
        Faulted?.Invoke(exception);
    }

    /// <summary>Runs other people's code so that its exception is reported and goes no further.</summary>
    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Runs the quit hooks, then destroys everything.</summary>
    public void Dispose()
    {
        if (root.IsDestroyed)
            return;
        IsQuitting = true;
        ForEachNode(static node => node.OnQuit());
        root.DestroyNow();
        index.Sweep();
        Workers.CancelAll();
        UI.Dispose();
    }

    internal void Attach(Node subtree)
    {
        List<Node> entered = [];
        subtree.Enter(this, entered);
        entered.ForEach(index.Add);
        foreach (var node in entered.Where(node => !node.IsDestroyed))
            Guard(node, static node => node.Awake());
        entered.ForEach(node => node.RunDeferred());
    }

    internal void Launch(RunningRoutine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    internal void Launch(Tween tween) => tweens.Add(tween);

    internal void DestroyAtEndOfFrame(Node node) => doomed.Enqueue(node);

    internal void NoteDestroyed() => index.NeedsSweep = true;

    static readonly Action<Node> StartIfNew = node =>
    {
        if (node.HasStarted || !node.IsActive)
            return;
        node.HasStarted = true;
        node.Start();
    };

    // The lists below grow while they are walked, so they are walked by index.
    void ForEachNode(Action<Node> hook)
    {
        for (var i = 0; i < nodes.Count; i++)
            Guard(nodes[i], hook);
    }

    void ForEachRunningNode(Action<Node> hook)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { HasStarted: true, IsActive: true } node)
                Guard(node, hook);
        }
    }

    void ResumeRoutines()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsOver);
    }

    void AdvanceTweens()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(this);
        tweens.RemoveAll(static tween => !tween.RunsAlone);
    }
}
