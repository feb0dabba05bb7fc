using System.Collections;

namespace Solvane.Engine;

/// <summary>An object of the scene tree. Behaviours derive from it and override the hooks they need.</summary>
public partial class Node : IEnumerable
{
    readonly List<Node> children = [];
    World? world;
    int? layer;

    public Node() => Name = GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones. Index it on hot paths, since foreach allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool IsAttached => world != null;

    /// <summary>Known from <see cref="Awake"/> on.</summary>
    public World World => world ?? throw new InvalidOperationException($"{Name} is not in a world yet.");

    /// <summary>The node's own switch. Switching it off also ends the routines of the node and of all below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>True while this node and every node above it is switched on.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>0 to 31; the parent's until it is set.</summary>
    public int Layer
    {
        get => layer ?? Parent?.Layer ?? 0;
        set => layer = value;
    }

    internal bool HasStarted { get; set; }

    /// <summary>Appends a child, taking it from its former parent. Its local transform is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        if (IsWithin(child))
            throw new InvalidOperationException($"{child.Name} cannot be put under itself.");

        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.RefreshActivity();
        OnChildrenChanged();

        if (IsDestroyed)
            child.DestroyNow();
        else if (world != null && child.world == null)
            world.Attach(child);
        return child;
    }

    /// <summary>Moves the node among its siblings; 0 is the back.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.OnChildrenChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node or the nearest one above it that is a <typeparamref name="T"/>.</summary>
    public T? FindInParents<T>() where T : class => this as T ?? Parent?.FindInParents<T>();

    /// <summary>Every <typeparamref name="T"/> from this node down, depth first.</summary>
    public IEnumerable<T> FindInChildren<T>() where T : class
    {
        if (this is T match)
            yield return match;
        foreach (var found in children.SelectMany(child => child.FindInChildren<T>()))
            yield return found;
    }

    public override string ToString() => Name;

    // Only here so that a collection initializer can add children.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Runs once when the node enters a world, active or not; parents before children.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Runs once before the first <see cref="Update"/>.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after all updates, routines and tweens of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    /// <summary>Runs when the program ends, before anything is destroyed.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Runs when <see cref="IsActive"/> changes while the node is in a world.</summary>
    protected virtual void OnActiveChanged() { }

    /// <summary>Runs when a child comes, goes, changes places or is switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnDestroy() { }

    internal void Enter(World home, List<Node> entered)
    {
        world = home;
        entered.Add(this);
        foreach (var child in children)
            child.Enter(home, entered);
    }

    void LeaveParent()
    {
        var former = Parent;
        Parent = null;
        former?.children.Remove(this);
        former?.OnChildrenChanged();
    }

    void RefreshActivity()
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        if (!isActive)
            StopRoutines();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        world?.Guard(this, static node => node.OnActiveChanged());
    }
}
