using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>The spots along the served map's roads. An id holds its tile and its slot there, so no table is kept.</summary>
public sealed class TownSpots
{
    /// <summary>Smaller ids are free for the spots that players propose.</summary>
    public const long FirstId = 1L << 40;

    const int Zoom = 18;
    const int MapZoom = 16;
    const int SlotBits = 3;
    const int TilesKept = 256;
    const int StreetscapesKept = 16;
    const int FarthestRing = 12;

    const double SecondSpotChance = 0.6;
    const double ProposalChance = 0.25;
    const double EventChance = 0.14;
    const double Elbowroom = 30;

    /// <summary>What a new player sees first, on the plan: a bell within reach, then one of each other kind.</summary>
    static readonly Wish[] Welcome =
    [
        new(Terrain.Bend(new Vec(-7, 22)), Sight.Fountain),
        new(Terrain.Bend(new Vec(7, 50)), Sight.ShrineGate, IsEvent: true),
        new(Terrain.Bend(new Vec(-7, 122)), Sight.Bridge),
        new(Terrain.Bend(new Vec(-46, 62)), Sight.CatStatue, IsProposal: true),
    ];

    readonly RecentCache<GeoTileCoord, Streetscape> streetscapes;
    readonly RecentCache<GeoTileCoord, TownSpot[]> spots;

    public TownSpots(MapTiles map)
    {
        streetscapes = new(StreetscapesKept, tile => new Streetscape(map.Content(tile)));
        spots = new(TilesKept, Place);
    }

    /// <summary>The live spots of a zoom-18 tile; none for a tile that is not on Earth.</summary>
    public IEnumerable<TownSpot> LiveIn(int x, int y) => In(x, y).Where(spot => !spot.IsProposal);

    /// <summary>Other players' proposals in a zoom-18 tile.</summary>
    public IEnumerable<TownSpot> ProposalsIn(int x, int y) => In(x, y).Where(spot => spot.IsProposal);

    /// <summary>Other players' proposals, ring by ring outward to about 1.5 km. Only the rings read are worked out.</summary>
    public IEnumerable<TownSpot> ProposalsAround(Coordinate position)
    {
        var centre = new GeoTileCoord(Zoom, position);
        return
            from ring in Enumerable.Range(0, FarthestRing + 1)
            from east in Enumerable.Range(-ring, 2 * ring + 1)
            from south in Enumerable.Range(-ring, 2 * ring + 1)
            where Math.Max(Math.Abs(east), Math.Abs(south)) == ring
            from proposal in ProposalsIn(centre.x + east, centre.y + south)
            select proposal;
    }

    public TownSpot? Find(long id)
    {
        const int IndexMask = (1 << Zoom) - 1;
        var index = id >> SlotBits;
        return Array.Find(In((int)(index >> Zoom) & IndexMask, (int)index & IndexMask), spot => spot.Id == id);
    }

    TownSpot[] In(int x, int y) => new GeoTileCoord(Zoom, x, y) is var tile && TileBounds.IsOnEarth(tile) ? spots[tile] : [];

    TownSpot[] Place(GeoTileCoord tile)
    {
        const int Shift = Zoom - MapZoom;
        var street = streetscapes[new GeoTileCoord(MapZoom, tile.x >> Shift, tile.y >> Shift)];
        var bounds = TileBounds.Of(tile);
        List<TownSpot> placed = [];
        List<Vec> taken = [.. Welcome.Select(wish => wish.Place)];

        foreach (var (slot, wish) in Wishes(tile, bounds).Index())
        {
            if (!wish.IsGranted || street.RoadsideNear(wish.Place, bounds) is not { } place)
                continue;
            if (wish.Sight is null && taken.Any(other => (other - place).Length < Elbowroom))
                continue;

            var id = FirstId | (((long)tile.x << Zoom | (long)tile.y) << SlotBits) | (long)slot;
            var sight = wish.Sight ?? new Dice(id, 1).Pick<Sight>(street.SightsAt(place));
            taken.Add(place);
            placed.Add(Describe(id, sight, place, tile, wish));
        }
        return [.. placed];
    }

    /// <summary>One wish for each slot. The tile's own lie in different quarters, the live ones in opposite quarters.</summary>
    static Wish[] Wishes(GeoTileCoord tile, TileBounds bounds)
    {
        var dice = new Dice(tile.x, tile.y, 4);
        Vec Quarter(double east, double south) => bounds.At(east + dice.Between(0.08, 0.42), south + dice.Between(0.08, 0.42));
        return
        [
            new(Quarter(0, 0), IsEvent: dice.Chance(EventChance)),
            new(Quarter(0.5, 0.5), IsEvent: dice.Chance(EventChance), IsGranted: dice.Chance(SecondSpotChance)),
            new(Quarter(0.5, 0), IsProposal: true, IsGranted: dice.Chance(ProposalChance)),
            .. Welcome.Select(wish => wish with { IsGranted = bounds.Contains(wish.Place) }),
        ];
    }

    static TownSpot Describe(long id, Sight sight, Vec place, GeoTileCoord tile, Wish wish)
    {
        var words = new SpotWords(id, tile);
        var point = Terrain.ToGeo(place);
        return new TownSpot(
            id, words.Name(sight), words.Description(sight), words.Address(), words.Applicant(),
            new Coordinate(point.lon, point.lat), tile, SpotPhotos.NameOf(sight, id), wish.IsEvent, wish.IsProposal);
    }

    sealed record Wish(Vec Place, Sight? Sight = null, bool IsEvent = false, bool IsProposal = false, bool IsGranted = true);
}
