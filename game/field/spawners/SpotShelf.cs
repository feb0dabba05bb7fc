using Solvane.GeoJson;

namespace Quillon.Field;

/// <summary>
/// What one kind of spot keeps from one field scene to the next: its pooled objects and the tiles it holds. A held tile is not
/// asked for again while it stays around the player, even when no spot stands in it. Every start-up forgets both.
/// </summary>
public class SpotShelf<T> : FieldPool<T>, IResetAtStartUp where T : SpotBehaviour
{
    public Dictionary<GeoTileCoord, List<T>> cachedPortals { get; } = [];

    public override void Reset()
    {
        foreach (var spots in cachedPortals.Values)
            spots.Clear();
        cachedPortals.Clear();
        base.Reset();
    }

    /// <summary>The object that already stands for this spot in its tile, if any.</summary>
    public T? Standing(GeoTileCoord tile, long id) =>
        cachedPortals.TryGetValue(tile, out var spots) ? spots.Find(spot => spot.param?.id == id && spot.isActive) : null;

    public void File(GeoTileCoord tile, T spot)
    {
        if (!cachedPortals.TryGetValue(tile, out var spots))
            cachedPortals[tile] = spots = [];
        spots.Add(spot);
    }

    /// <summary>Takes a spot that has gone back to the pool off its tile's list, which then still counts as held.</summary>
    public void Unfile(T spot)
    {
        if (spot.param is { } param && cachedPortals.TryGetValue(param.tile, out var spots))
            spots.Remove(spot);
    }
}
