using Solvane;

namespace Quillon.Field;

/// <summary>
/// The pooled objects of one kind that outlive the field scene, hanging under the player's position. A field scene makes the
/// pool when it finds none.
/// </summary>
public class FieldPool<T> where T : Node
{
    public ObjectPool<T>? pool { get; private set; }

    /// <summary>The pool, made from <paramref name="make"/> when there is none. <paramref name="isNew"/> tells which.</summary>
    public ObjectPool<T> Open(Func<ObjectPool<T>> make, out bool isNew)
    {
        isNew = pool == null;
        return pool ??= make();
    }

    /// <summary>Destroys every pooled object; the next field scene makes the pool anew.</summary>
    public virtual void Reset()
    {
        pool?.Clear();
        pool = null;
    }
}
