namespace Solvane.Scenes;

/// <summary>A scene and the mode it was loaded in.</summary>
public readonly record struct SceneParam(string sceneName, LoadSceneMode loadMode);

/// <summary>Changes scenes and remembers the way back. A request made during a change is dropped.</summary>
public sealed class SceneManager : Node
{
    public const string EmptySceneName = "EmptyScene";

    readonly Stack<SceneParam> history = [];
    SceneParam currentParam = new("", LoadSceneMode.Single);

    /// <summary>Raised before the transition plays. <see cref="ResetState"/> removes every handler.</summary>
    public event Action? onSceneChangeBeginEvent;

    /// <summary>Raised once the new scene is current. <see cref="ResetState"/> removes every handler.</summary>
    public event Action? onSceneChangeEndEvent;

    public bool isLoading { get; private set; }

    /// <summary>The scene that was current when the latest change started.</summary>
    public string? lastSceneName { get; private set; }

    public string currentSceneName => currentParam.sceneName;

    /// <param name="unload">Passes through an empty scene, so that the old one is gone a frame before the new one comes.</param>
    public void LoadScene(string sceneName, ITransition? transition = null, bool unload = false) =>
        LoadScene(sceneName, LoadSceneMode.Single, transition, unload);

    public void LoadSceneAdditive(string sceneName, ITransition? transition = null) =>
        LoadScene(sceneName, LoadSceneMode.Additive, transition);

    public void LoadScene(string sceneName, LoadSceneMode loadMode, ITransition? transition = null, bool unload = false)
    {
        if (isLoading)
            return;

        var target = new SceneParam(sceneName, loadMode);
        if (World.Scenes.Exists(sceneName))
        {
            history.Push(currentParam);
            Begin(target, sceneToUnload: null, loadList: [target], transition, unload);
        }
        else
        {
            // The loader logs the unknown name. Nothing is covered or unloaded for a scene that cannot come.
            Begin(currentParam, sceneToUnload: null, loadList: [target], transition: null, unload: false);
        }
    }

    /// <summary>Goes one step back, or to the default scene when there is no history.</summary>
    public void LoadPreviousScene(string defaultSceneName, ITransition? transition = null, bool unload = false)
    {
        if (isLoading)
            return;

        if (!history.TryPop(out var target))
            LoadScene(defaultSceneName, transition, unload);
        else if (currentParam.loadMode == LoadSceneMode.Additive)
            Begin(target, sceneToUnload: currentSceneName, loadList: [], transition, unload);
        else
            Begin(target, sceneToUnload: null, loadList: StackUpTo(target), transition, unload);
    }

    /// <summary>Goes back to the newest history entry of that name, or loads the scene afresh when there is none.</summary>
    public void GoBackToScene(string sceneName, ITransition? transition = null, bool unload = false)
    {
        if (isLoading)
            return;

        while (history.TryPeek(out var entry) && entry.sceneName != sceneName)
            history.Pop();

        LoadPreviousScene(sceneName, transition, unload);
    }

    /// <summary>Forgets the history and the handlers, and takes the engine's active scene as the current one.</summary>
    public void ResetState()
    {
        onSceneChangeBeginEvent = onSceneChangeEndEvent = null;
        currentParam = new(World.Scenes.ActiveName, LoadSceneMode.Single);
        history.Clear();
    }

    protected override void Awake() => ResetState();

    /// <summary>The scenes that were loaded while the target was current, bottom first.</summary>
    SceneParam[] StackUpTo(SceneParam target)
    {
        var stack = new Stack<SceneParam>();
        foreach (var entry in history.Prepend(target))
        {
            stack.Push(entry);
            if (entry.loadMode == LoadSceneMode.Single)
                break;
        }

        return [.. stack];
    }

    void Begin(SceneParam target, string? sceneToUnload, SceneParam[] loadList, ITransition? transition, bool unload)
    {
        lastSceneName = currentSceneName;
        isLoading = true;
        Raise(onSceneChangeBeginEvent);
        Run(Change(target, sceneToUnload, loadList, transition, unload));
    }

    Routine Change(SceneParam target, string? sceneToUnload, SceneParam[] loadList, ITransition? transition, bool unload)
    {
        // As a routine of its own, a transition that throws cannot take the change down with it.
        if (transition != null)
            yield return Run(transition.PlayOut());

        List<SceneOperation> operations = sceneToUnload == null ? [] : [World.Scenes.Unload(sceneToUnload)];
        if (unload && loadList.Any(scene => scene.loadMode == LoadSceneMode.Single))
            yield return World.Scenes.Load(EmptySceneName);

        operations.AddRange(loadList.Select(scene => World.Scenes.Load(scene.sceneName, scene.loadMode)));
        yield return Wait.Until(() => operations.TrueForAll(operation => operation.IsOver));

        currentParam = target;
        isLoading = false;
        Raise(onSceneChangeEndEvent);
    }

    void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            World.Guard(handler, static handler => handler());
    }
}
