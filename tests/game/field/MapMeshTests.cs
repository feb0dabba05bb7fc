/*
 * Checks how map data become meshes: areas and buildings through AreaGeoidData, roads and rails
 * through RoadData and AreaRoadData, and a whole tile through TileSources, along with the thinning
 * of roadside points and the order in which tiles are listed. The inputs are small enough to work
 * out by hand. Many checks pick vertices by index, so they depend on the order in which walls,
 * roofs, road ends and pairs are written, and reordering them fails here even if the shape stays
 * the same.
 */
using Quillon.Field;
using Solvane.GeoJson;

namespace Quillon.Tests.Field;

public sealed class MapMeshTests
{
    /// <summary>
    /// A closed outline in the ground plane, with Y up: the last point repeats the first, so five
    /// points make four corners.
    /// </summary>
    static readonly Vector3[] Square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10), new(0, 0, 0)];

    static MeshSource One(MeshSource[] sources) => Assert.Single(sources);

    [Fact]
    public void A_building_stands_on_walls_a_metre_high_under_its_roof_and_water_lies_flat()
    {
        var building = One(new AreaGeoidData([new(GeoidData.Type.Building, Square, 1)]).CalcMeshData());
        // Four walls with four vertices each and a roof of four make 20; two triangles for each of
        // these five faces make 30 indices.
        Assert.Equal((20, 30), (building.vertices.Length, building.indices.Length));
        // Walls come first and share no vertices; each has its two ground vertices before its two
        // upper ones.
        Assert.All(building.vertices[..16].Chunk(4), wall => Assert.Equal(new float[] { 0, 0, 1, 1 }, wall.Select(vertex => vertex.Y)));
        Assert.All(building.vertices[16..], roof => Assert.Equal(1, roof.Y));

        // The road edge adds no vertices to the mesh, so the counts are those of the water alone.
        var water = One(new AreaGeoidData([new(GeoidData.Type.WaterArea, Square), new(GeoidData.Type.RoadEdge, Square, 1)]).CalcMeshData());
        Assert.Equal((4, 6), (water.vertices.Length, water.indices.Length));
        Assert.All(water.vertices, vertex => Assert.Equal(0, vertex.Y));
    }

    /// <summary>
    /// Nine points bring the count to 64999 and still fit in one mesh; ten would make it 65000, so
    /// the outline goes into a second.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    public void A_mesh_is_closed_before_an_outline_would_take_it_to_65000_vertices(int points, int meshes)
    {
        // 16247 squares of four corners, and a pair of points, which makes no face: 64990 vertices.
        var small = Square.Select(corner => corner / 100).ToArray();
        var nodes = Enumerable.Repeat(new GeoidData(GeoidData.Type.ParkArea, small), 16247)
            .Append(new(GeoidData.Type.ParkArea, small[..2]))
            .Append(new(GeoidData.Type.ParkArea, [.. Enumerable.Range(0, points).Select(i => new Vector3(i, 0, i * i))]));

        var sources = new AreaGeoidData(nodes).CalcMeshData();

        Assert.Equal(meshes, sources.Length);
        // Indices count from the start of their own mesh, so those of the second must not carry on
        // from the first.
        Assert.All(sources, source => Assert.All(source.indices, index => Assert.InRange(index, 0, source.vertices.Length - 1)));
    }

    [Fact]
    public void A_straight_road_is_a_ribbon_of_its_width_with_round_ends()
    {
        var road = One(new AreaRoadData([new([new(0, 0, 0), new(0, 0, 10)], [4])]).CalcMeshData());

        // Seven vertices round each end and two pairs between them make 18. Each round end takes
        // seven triangles and the ribbon two, 16 in all.
        Assert.Equal((18, 16 * 3), (road.vertices.Length, road.indices.Length));
        // A pair holds the right side first, seen along the road, then the left, each half the
        // width of 4 from the centre line.
        Assert.Equal(new Vector3[] { new(2, 0, 0), new(-2, 0, 0), new(2, 0, 10), new(-2, 0, 10) }, road.vertices[7..11]);
        Assert.All(road.vertices[..7], point => Assert.Equal(2, point.Length(), 1e-5));
        Assert.All(road.vertices[..7], point => Assert.True(point.Z < 0.01f));
        Assert.All(road.vertices[11..], point => Assert.Equal(2, (point - new Vector3(0, 0, 10)).Length(), 1e-5));
        Assert.All(road.vertices[11..], point => Assert.True(point.Z > 9.99f));
        Assert.Equal(1, road.uvs[9].Y, 1e-6);
    }

    [Fact]
    public void A_corner_puts_the_first_of_its_pair_on_the_outside_of_the_turn()
    {
        // North, then west: a left turn, so the right side is outside.
        var road = One(new AreaRoadData([new([new(0, 0, 0), new(0, 0, 10), new(-10, 0, 10)], [4, 4])]).CalcMeshData());

        // The road's first pair is at 7 and 8, after the round start, so the corner's is at 9 and
        // 10. It stands half the width from the corner along the bisector, which puts the outer
        // vertex near (1.41, 0, 11.41).
        var corner = new Vector3(0, 0, 10);
        var offset = 2 * Vector3.Normalize(new(1, 0, 1));
        Assert.Equal(corner + offset, road.vertices[9]);
        Assert.Equal(corner - offset, road.vertices[10]);
    }

    [Fact]
    public void A_repeated_point_makes_no_gap_in_the_road_and_no_unknown_number()
    {
        // The two middle points coincide, so the stretch between them has no direction;
        // normalising its zero length would give NaN and spoil the vertices beside it.
        var road = One(new AreaRoadData([new([new(0, 0, 0), new(0, 0, 5), new(0, 0, 5), new(0, 0, 10)], [4, 4, 4])]).CalcMeshData());

        Assert.All(road.vertices, vertex => Assert.True(float.IsFinite(vertex.X) && float.IsFinite(vertex.Z)));
        Assert.All(road.indices, index => Assert.InRange(index, 0, road.vertices.Length - 1));
    }

    /// <summary>
    /// A range counts as a set width, such as 4 for 3m-5.5m, and a text that isn't known, or none
    /// at all, as 1. A lone class serves every stretch: four points have three stretches, so three
    /// widths of 2.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { "3m未満" }, 0, new[] { 2f, 2, 2 })]
    [InlineData(4, new[] { "3m未満" }, 3, new[] { 5f, 5, 5 })]
    [InlineData(3, new[] { "5.5m-13m未満", "19.5m以上", "13m-19.5m未満" }, 0, new[] { 6, 19.5f, 13 })]
    [InlineData(3, new[] { "3m-5.5m未満", "広い" }, 0, new[] { 4f, 1 })]
    [InlineData(3, new string[0], 0, new[] { 1f, 1 })]
    public void A_road_is_as_wide_as_its_width_classes_say(int points, string[] texts, float lineWidth, float[] widths)
    {
        var line = new RoadCenterline { coordinates = [.. Enumerable.Range(0, points).Select(i => new GeoCoord(139, 35 + i * 1e-4))], widths = texts };

        // The line width is added to each class's width, so 2 becomes 5 when it is 3.
        Assert.Equal(widths, new RoadData(line, new(139, 35), lineWidth).widths);
    }

    [Fact]
    public void A_railway_is_four_metres_wide_throughout()
    {
        var rail = new RailCenterline { coordinates = [.. Enumerable.Range(0, 5).Select(i => new GeoCoord(139 + i * 1e-4, 35))] };

        Assert.Equal(new[] { 4f, 4, 4, 4, 4 }, new RoadData(rail, new(139, 35)).widths);
    }

    [Fact]
    public void Roadside_points_keep_one_to_a_cell_of_some_56_metres()
    {
        // The second point is only about 5 metres north and 5 east of the first and shares its
        // cell, so it is dropped; the others are some 90 metres or more away. The first in a cell
        // is kept, and the input order with it.
        GeoCoord[] points = [new(139.7671, 35.6812), new(139.76715, 35.68125), new(139.7671, 35.6822), new(139.7681, 35.6812)];

        var kept = RoadEdgeObje.ThinningPoints(points);

        Assert.Equal(new[] { points[0], points[2], points[3] }, kept);
        Assert.Empty(RoadEdgeObje.ThinningPoints([]));
    }

    [Fact]
    public void A_tile_skips_broken_features_and_keeps_the_rest()
    {
        var pivot = new Coordinate(139.76, 35.69);
        var tile = new AreaTileData
        {
            BldA = [null, new() { coordinates = null }, new() { coordinates = [new(139.7601, 35.6899), new(139.7602, 35.6899), new(139.7602, 35.6898), new(139.7601, 35.6899)] }],
            RdCl = [new() { coordinates = [new(139.7601, 35.6899), new(double.NaN, 35.6899)] }],
        };

        var sources = new TileSources(tile, pivot);

        // Only the triangular building is left: three walls of four vertices and a roof of three.
        Assert.Equal(12 + 3, One(sources.buildingMeshSource!).vertices.Length);
        // The NaN point leaves the road too short to draw. A layer whose features all drop out
        // gives an empty array, while a layer missing from the tile gives null.
        Assert.Empty(sources.roadMeshSource!);
        Assert.Null(sources.waterMeshSource);
        Assert.Null(sources.verticesOnRoadEdge);
    }

    [Fact]
    public void The_neighbourhood_runs_from_the_centre_outward_ring_by_ring()
    {
        (int, int)[] offsets =
        [
            (0, 0), (0, -1), (1, 1), (-1, 1), (1, 0), (-1, -1), (0, 1), (-1, 0), (1, -1),
            (0, -2), (1, 2), (-2, 1), (2, 0), (1, -2), (2, 2), (-2, 2), (2, 1), (-2, -2), (-1, 2), (-2, -1), (2, -2), (-1, -2), (0, 2),
            (-2, 0), (2, -1),
        ];

        // Taking the centre away leaves plain offsets: 1 tile, then 8 around it, then 16 around
        // those, 25 in all. The order within a ring is part of what is checked.
        Assert.Equal(offsets, FieldMapLoader.GetNeighborPoint(16, 100, 200, 2).Select(tile => (tile.x - 100, tile.y - 200)));
        Assert.Equal([new GeoTileCoord(16, 100, 200)], FieldMapLoader.GetNeighborPoint(16, 100, 200, 0));
    }
}
