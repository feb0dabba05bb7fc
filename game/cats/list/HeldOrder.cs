namespace Quillon.Cats;

/// <summary>The walk through what the player holds, in ascending master id, from one detail to the next.</summary>
public sealed class HeldOrder(IEnumerable<int> heldIds)
{
    readonly List<int> ids = [.. heldIds.Order()];

    /// <summary>From 0; the count when the id is not held.</summary>
    public int IndexOf(int id) => ids.IndexOf(id) is >= 0 and var index ? index : ids.Count;

    public int? Next(int id) => At(IndexOf(id) + 1);

    public int? Back(int id) => IndexOf(id) < ids.Count ? At(IndexOf(id) - 1) : null;

    public bool HasNext(int id) => ids.Count > 1 && IndexOf(id) + 1 < ids.Count;

    public bool HasBack(int id) => ids.Count > 1 && IndexOf(id) is > 0 and var index && index < ids.Count;

    int? At(int index) => index >= 0 && index < ids.Count ? ids[index] : null;
}
