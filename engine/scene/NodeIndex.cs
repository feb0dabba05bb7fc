/*
 * Answers type queries from cached lists. The first query for a type scans the list of all nodes,
 * and Add then offers newcomers to each list. Destroyed nodes stay listed until Sweep runs with
 * NeedsSweep set.
 */
namespace Solvane.Engine;

/// <summary>Keeps a list of the world's nodes for each type that someone has asked about.</summary>
sealed class NodeIndex
{
    readonly Listing<Node> everything = new();
    readonly Dictionary<Type, IListing> listings;

    public NodeIndex() => listings = new() { [typeof(Node)] = everything };

    interface IListing
    {
        void Offer(Node node);

        void DropDestroyed();
    }

    public bool NeedsSweep { get; set; }

    /// <summary>
    /// The result is the live list, not a copy: a later Add or Sweep can change it during a
    /// foreach, which then throws.
    /// </summary>
    public IReadOnlyList<T> All<T>() where T : class
    {
        if (listings.TryGetValue(typeof(T), out var known))
            return (Listing<T>)known;

        var listing = new Listing<T>();
        everything.ForEach(listing.Offer);
        listings.Add(typeof(T), listing);
        return listing;
    }

    public void Add(Node node)
    {
        foreach (var listing in listings.Values)
            listing.Offer(node);
    }

    public void Sweep()
    {
        if (!NeedsSweep)
            return;
        NeedsSweep = false;
        foreach (var listing in listings.Values)
            listing.DropDestroyed();
    }

    sealed class Listing<T> : List<T>, IListing where T : class
    {
        public void Offer(Node node)
        {
            if (node is T match)
                Add(match);
        }

        /// <summary>
        /// T may be an interface, so the item is matched as a Node first.
        /// </summary>
        public void DropDestroyed() => RemoveAll(static item => item is Node { IsDestroyed: true });
    }
}
