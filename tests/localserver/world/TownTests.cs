using Microsoft.Extensions.Logging.Abstractions;
using Quillon.LocalServer;
using Quillon.Network;
using Solvane.GeoJson;

namespace Quillon.Tests.LocalServer;

public sealed class TownTests
{
    public static TheoryData<double, double> Places => new()
    {
        { Caller.Start.longitude, Caller.Start.latitude },
        { -0.001, 0.001 },
        { -70.65, -33.44 },
        { 18.07, 59.33 },
    };

    readonly MapTiles map = NewMap();

    [Fact]
    public void A_tile_and_its_spots_are_the_same_whatever_was_asked_before()
    {
        var other = NewMap();
        var tiles = Around(16, Caller.Start, reach: 1).ToList();
        byte[]? File(MapTiles from, GeoTileCoord tile) => from.Read(MapTiles.MapFolder, $"{tile}.msg");

        var forward = tiles.ConvertAll(tile => File(map, tile));
        var backward = Enumerable.Reverse(tiles).Select(tile => File(other, tile)).Reverse();

        Assert.Equal(forward, backward);
        Assert.Equal(SpotsAround(map, Caller.Start), SpotsAround(other, Caller.Start));
    }

    [Fact]
    public void The_first_tiles_hold_every_kind_of_thing()
    {
        var tiles = Around(16, Caller.Start, reach: 1).Select(map.Content).ToList();
        Func<AreaTileData, Array?>[] layers = [t => t.BldA, t => t.WA, t => t.RailCl, t => t.Green, t => t.Worship];

        Assert.Equal(5, tiles.SelectMany(tile => tile.RdCl!).SelectMany(road => road!.widths!).Distinct().Count());
        Assert.All(layers, layer => Assert.Contains(tiles, tile => layer(tile)!.Length > 0));
    }

    [Theory, MemberData(nameof(Places))]
    public void Roads_run_on_across_tile_borders_without_a_gap_or_a_repeat(double longitude, double latitude)
    {
        var place = new Coordinate(longitude, latitude);
        var neighbours = Segments(Around(16, place, reach: 1).Skip(1));
        var own = Segments(Around(16, place, reach: 0));
        var bounds = TileBounds.Of(new GeoTileCoord(16, place));

        var exits = from road in own
                    from end in new[] { road.From, road.To }
                    where !bounds.Contains(end)
                    select (road, end);

        Assert.True(exits.Count() > 10);
        Assert.All(exits, exit =>
            Assert.Contains(neighbours.Concat(own), next => next != exit.road && next.Distance(exit.end) < 1));
        Assert.Empty(own.Intersect(neighbours));
    }

    [Theory, MemberData(nameof(Places))]
    public void Houses_stay_off_the_roads(double longitude, double latitude)
    {
        var place = new Coordinate(longitude, latitude);
        var bounds = TileBounds.Of(new GeoTileCoord(16, place));
        var roads = Segments(Around(16, place, reach: 1)).FindAll(road => bounds.Touches(road.From, road.To, margin: 60));
        var houses = map.Content(new GeoTileCoord(16, place)).BldA!;
        var metre = Terrain.MetreAt(bounds.NorthWest);

        Assert.True(houses.Length > 100);
        Assert.All(houses, house =>
        {
            var corners = Array.ConvertAll(house!.coordinates!, Terrain.ToGround);
            var walls = corners.Zip(corners.Skip(1), (from, to) => from.Toward(to, 0.5));
            var near = roads.FindAll(road => Math.Abs(road.From.X - corners[0].X) + Math.Abs(road.From.Y - corners[0].Y) < 150);
            Assert.DoesNotContain(corners.Concat(walls), point =>
                near.Any(road => road.Distance(point) < road.Width / 2 * metre));
        });
    }

    [Theory, MemberData(nameof(Places))]
    public void Every_small_tile_has_road_edges_and_spots_stand_beside_the_roads(double longitude, double latitude)
    {
        var place = new Coordinate(longitude, latitude);
        var tiles = Around(16, place, reach: 1).ToList();
        var withEdges = tiles.SelectMany(tile => map.Content(tile).RdEdg!.SelectMany(edge => edge!.coordinates!)
            .Select(point => new GeoTileCoord(18, new Coordinate(point.lon, point.lat)))
            .Where(small => (small.x / 4, small.y / 4) == (tile.x, tile.y)));
        var (roads, spots) = (Segments(tiles), SpotsAround(map, place));

        Assert.Equal(9 * 16, withEdges.Distinct().Count());
        Assert.InRange(spots.Count(spot => !spot.IsProposal) / 25.0, 1, 2);
        Assert.Distinct(spots.Select(spot => spot.PhotoName));
        Assert.All(spots, spot =>
        {
            var ground = Terrain.ToGround(new GeoCoord(spot.Position.longitude, spot.Position.latitude));
            Assert.InRange(roads.Min(road => road.Distance(ground) / Terrain.MetreAt(ground) - road.Width / 2), 0, 2);
            Assert.Equal(spot.Tile, new GeoTileCoord(18, spot.Position));
        });
    }

    [Fact]
    public void A_new_player_has_a_bell_within_reach_and_the_other_kinds_in_sight()
    {
        var spots = SpotsAround(map, Caller.Start);
        float Nearest(Func<TownSpot, bool> kind) =>
            spots.Where(kind).Min(spot => spot.Position.GetDistanceFrom(Caller.Start).Length());

        Assert.InRange(Nearest(spot => spot is { IsProposal: false, IsEvent: false }), 5, 35);
        Assert.InRange(Nearest(spot => spot.IsEvent), 0, 100);
        Assert.InRange(Nearest(spot => spot.IsProposal), 0, 100);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(65535, 65535)]
    [InlineData(65535, 25806)]
    [InlineData(0, 25806)]
    public void The_poles_and_the_date_line_have_roads_too(int x, int y)
    {
        var tile = map.Content(new GeoTileCoord(16, x, y));
        var spots = new TownSpots(map);
        var points = tile.RdCl!.Concat<LineData?>(tile.BldA!).Concat(tile.WA!).Concat(tile.RdEdg!)
            .SelectMany(line => line!.coordinates!);

        Assert.NotEmpty(tile.RdCl!);
        Assert.All(points, point => Assert.True(double.IsFinite(point.lon + point.lat)));
        Assert.All(spots.LiveIn(4 * x, 4 * y), spot => Assert.Equal(spot, spots.Find(spot.Id)));
    }

    [Fact]
    public void Every_sight_has_a_photo_of_its_own()
    {
        var photos = Enum.GetValues<Sight>().Select(sight => SpotPhotos.Read(SpotPhotos.NameOf(sight, id: 1))!);

        Assert.Distinct(photos.Select(Convert.ToBase64String));
    }

    static MapTiles NewMap() => new(Codecs.CreateSerializers(NullLogger.Instance));

    /// <summary>The tile of the place comes first.</summary>
    static IEnumerable<GeoTileCoord> Around(int zoom, Coordinate place, int reach)
    {
        var centre = new GeoTileCoord(zoom, place);
        var steps = Enumerable.Range(-reach, 2 * reach + 1).OrderBy(Math.Abs);
        return from east in steps from south in steps select new GeoTileCoord(zoom, centre.x + east, centre.y + south);
    }

    static List<TownSpot> SpotsAround(MapTiles map, Coordinate place)
    {
        var spots = new TownSpots(map);
        var tiles = Around(18, place, reach: 2);
        return [.. tiles.SelectMany(tile => spots.LiveIn(tile.x, tile.y).Concat(spots.ProposalsIn(tile.x, tile.y)))];
    }

    List<Segment> Segments(IEnumerable<GeoTileCoord> tiles) =>
    [
        .. from road in tiles.SelectMany(tile => map.Content(tile).RdCl!)
           let points = Array.ConvertAll(road.coordinates!, Terrain.ToGround)
           from pair in points.Zip(points.Skip(1))
           select new Segment(pair.First, pair.Second, RoadClass.Named(road.widths![0]).Width),
    ];

    sealed record Segment(Vec From, Vec To, double Width)
    {
        public double Distance(Vec point) => (point.NearestOn(From, To) - point).Length;
    }
}
