using Microsoft.Extensions.Logging;

namespace Solvane.Engine;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Goes on top of the loaded scenes.</summary>
    Additive,
}

/// <summary>A scene's name and the way to build its content.</summary>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>Loads and unloads scenes by name. Requests take effect in order at the start of the next frame.</summary>
public sealed class SceneLoader
{
    readonly Node root;
    readonly ILogger log;
    readonly Dictionary<string, SceneDefinition> definitions = [];
    readonly List<Node> loaded = [];
    readonly Queue<SceneOperation> pending = new();

    internal SceneLoader(Node root, IEnumerable<SceneDefinition> scenes, ILogger log)
    {
        this.root = root;
        this.log = log;
        foreach (var scene in scenes)
            definitions[scene.Name] = scene;
    }

    /// <summary>The scene at the bottom: the one last loaded singly. Empty before any load.</summary>
    public string ActiveName => loaded.Count > 0 ? loaded[0].Name : "";

    /// <summary>Bottom first.</summary>
    public IEnumerable<string> LoadedNames => loaded.Select(scene => scene.Name);

    public bool Exists(string name) => definitions.ContainsKey(name);

    public SceneOperation Load(string name, LoadSceneMode mode = LoadSceneMode.Single) => Queue(() => LoadNow(name, mode));

    public SceneOperation Unload(string name) => Queue(() => UnloadNow(name));

    internal void RunPending()
    {
        for (var waiting = pending.Count; waiting > 0; waiting--)
            pending.Dequeue().Run(root.World);
    }

    SceneOperation Queue(Func<bool> work)
    {
        var operation = new SceneOperation(work);
        pending.Enqueue(operation);
        return operation;
    }

    bool LoadNow(string name, LoadSceneMode mode)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            log.LogError("There is no scene named {Scene}", name);
            return false;
        }

        while (mode == LoadSceneMode.Single && loaded.Count > 0)
            UnloadNow(loaded[^1].Name);

        // The content hangs under a holder, so that it can move out and outlive its scene.
        var holder = root.Add(new Node { Name = name });
        loaded.Add(holder);
        holder.Add(definition.Build());
        return true;
    }

    bool UnloadNow(string name)
    {
        if (loaded.FindLast(scene => scene.Name == name) is not { } holder)
            return false;
        loaded.Remove(holder);
        holder.DestroyNow();
        return true;
    }
}

/// <summary>A requested load or unload; a routine can wait for it.</summary>
public sealed class SceneOperation : Wait
{
    readonly Func<bool> work;
    bool isOver;

    internal SceneOperation(Func<bool> work) => this.work = work;

    public override bool IsOver => isOver;

    public bool Succeeded { get; private set; }

    internal void Run(World world)
    {
        world.Guard(this, static operation => operation.Succeeded = operation.work());
        isOver = true;
    }
}
