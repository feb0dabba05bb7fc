namespace Solvane;

/// <summary>
/// Reuses nodes instead of making and destroying them. It has no upper bound, and hands out the oldest free node. Callers
/// release what they were given and never destroy it.
/// </summary>
public abstract class ObjectPool<T> where T : Node
{
    readonly List<T> pool = [];
    readonly Func<T> template;

    private protected ObjectPool(Func<T> template, Node parent, int capacity)
    {
        this.template = template;
        Parent = parent;
        for (var i = 0; i < capacity; i++)
            Grow();
    }

    /// <summary>How many nodes the pool holds, in use or not.</summary>
    public int Capacity => pool.Count;

    public int Count => pool.Count(IsActive);

    public IEnumerable<T> activeInstances => pool.Where(IsActive);

    private protected Node Parent { get; }

    /// <summary>Whether the node is in use.</summary>
    public abstract bool IsActive(T obj);

    public abstract void Release(T go);

    public T Instantiate()
    {
        var item = pool.Find(candidate => !IsActive(candidate)) ?? Grow();
        MarkInUse(item);
        return item;
    }

    public void Apply(Action<T> func)
    {
        for (var i = 0; i < pool.Count; i++)
            func(pool[i]);
    }

    public void ApplyActives(Action<T> func)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (IsActive(pool[i]))
                func(pool[i]);
        }
    }

    public void ReleaseAll() => ApplyActives(Release);

    /// <summary>Destroys the free nodes.</summary>
    public void Compact() => DestroyWhere(item => !IsActive(item));

    /// <summary>Destroys every node, in use or not.</summary>
    public void Clear() => DestroyWhere(_ => true);

    private protected abstract void MarkInUse(T item);

    T Grow()
    {
        var item = Parent.Add(template());
        pool.Add(item);
        Release(item);
        return item;
    }

    void DestroyWhere(Predicate<T> isUnwanted)
    {
        var unwanted = pool.FindAll(isUnwanted);
        pool.RemoveAll(isUnwanted);
        unwanted.ForEach(item => item.Destroy());
    }
}

/// <summary>A pool whose free nodes are switched off and parked under its parent. Its user may move a node in use.</summary>
public sealed class SceneObjectPool<T>(Func<T> template, Node parent, int capacity) : ObjectPool<T>(template, parent, capacity)
    where T : Node
{
    public override bool IsActive(T obj) => obj.Active;

    public override void Release(T go)
    {
        if (go.Parent != Parent && !go.IsDestroyed)
            Parent.Add(go);
        go.Active = false;
    }

    private protected override void MarkInUse(T item) => item.Active = true;
}

/// <summary>What the pools that shrink their free nodes share.</summary>
public static class UIObjectPool
{
    /// <summary>The scale of a node in use; any other counts as free.</summary>
    public static Vector3 InUseScale => new(0.02f);
}

/// <summary>A pool whose free nodes are shrunk to nothing and keep running. Any scale but the exact one counts as free.</summary>
public sealed class UIObjectPool<T>(Func<T> template, Node parent, int capacity) : ObjectPool<T>(template, parent, capacity)
    where T : Node
{
    public Vector3 activeScale => UIObjectPool.InUseScale;

    public override bool IsActive(T obj) => obj.LocalScale == activeScale;

    public override void Release(T go) => go.LocalScale = Vector3.Zero;

    private protected override void MarkInUse(T item) => item.LocalScale = activeScale;
}
