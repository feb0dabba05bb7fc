/*
 * Pins down the conventions behind the map arithmetic with worked values: which way tiles count,
 * where a distance takes its scale, and what counts as counter-clockwise or as crossing. The tests
 * share no state and can be read one by one. Where a vector has a height, the test gives it a
 * value that must not affect the result.
 */
using System.Globalization;
using CsCheck;
using Solvane;
using Solvane.GeoJson;

namespace Quillon.Tests.Framework;

public sealed class GeographyTests
{
    /// <summary>
    /// Zoom 18 has 2^18 = 262144 tiles a side, so the origin falls on 131072, with x growing
    /// eastwards and y southwards from the top edge. A longitude just beyond the western edge still
    /// gives column 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 131072, 131072)]
    [InlineData(-180, 85.0511, 0, 0)]
    [InlineData(-180.0001, 0, 0, 131072)]
    [InlineData(139.767125, 35.681236, 232847, 103226)]
    public void A_position_lies_on_its_Mercator_tile(double longitude, double latitude, int x, int y) =>
        Assert.Equal(new GeoTileCoord(18, x, y), new GeoTileCoord(18, new Coordinate(longitude, latitude)));

    [Fact]
    public void A_tile_starts_at_its_north_west_corner() =>
        Gen.Select(Gen.Int[1, 21], Gen.Double[-179, 179], Gen.Double[-85, 85]).Sample((zoom, longitude, latitude) =>
        {
            const double Rounding = 1e-9;
            var tile = new GeoTileCoord(zoom, longitude, latitude);
            var northWest = tile.ToCoord();
            // The corner of the diagonal neighbour closes the tile. Latitude falls as y grows, so
            // the two corners swap roles in the second range.
            var southEast = new GeoTileCoord(zoom, tile.x + 1, tile.y + 1).ToCoord();

            Assert.InRange(longitude, northWest.longitude - Rounding, southEast.longitude + Rounding);
            Assert.InRange(latitude, southEast.latitude - Rounding, northWest.latitude + Rounding);
        });

    [Theory]
    [InlineData("18_232859_103229", "18_232859_103229")]
    [InlineData("18/232859/-3", "18_232859_-3")]
    [InlineData("18_232859", null)]
    [InlineData("18__5", null)]
    [InlineData("18_1_2_", null)]
    [InlineData("18_1_c", null)]
    public void A_tile_key_has_exactly_three_numbers(string text, string? key)
    {
        Assert.Equal(key is not null, GeoTileCoord.TryParse(text, out var tile));
        // A failed parse leaves the default tile, which prints as zeros.
        Assert.Equal(key ?? "0_0_0", tile.ToString("_"));
    }

    /// <summary>
    /// A degree of longitude shrinks with the cosine of the latitude. At 60 degrees that is one
    /// half, so 0.001 degrees is about 55.66 metres; taken at the origin it would be twice that.
    /// The shift uses the same scale backwards and ignores the height of 99.
    /// </summary>
    [Fact]
    public void Distances_are_measured_at_the_far_end_and_shifts_at_the_pivot()
    {
        var distance = new Coordinate(0.001, 60).GetDistanceFrom(new(0, 0));
        var shifted = new Coordinate(10, 60).GetShifted(new(55.65986f, 99, 111.26328f));

        Assert.Equal(new Vector3(55.65986f, 0, 6675797), distance);
        Assert.Equal(10.001, shifted.longitude, precision: 8);
        Assert.Equal(60.001, shifted.latitude, precision: 8);
    }

    [Fact]
    public void A_coordinate_reads_the_same_under_a_decimal_comma()
    {
        // The invariant culture itself is read-only, so a copy is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("[139.70000, 0.00000]", new Coordinate(139.7, 0).ToString());
    }

    /// <summary>
    /// The squares lie away from the origin so that the closing edge weighs in. By the shoelace sum
    /// the first row gives -5 + 6 + 6 - 5 = 2; counting the last edge twice would give -3 and flip
    /// the answer. Outlines without area are not counter-clockwise.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 5, 6, 5, 6, 6, 5, 6)]
    [InlineData(true, 5, 5, 6, 5, 6, 6, 5, 6, 5, 5)]
    [InlineData(false, 5, 6, 6, 6, 6, 5, 5, 5)]
    [InlineData(false, 5, 5)]
    [InlineData(false)]
    public void Winding_counts_the_closing_edge_once(bool counterClockwise, params int[] numbers)
    {
        Assert.Equal(counterClockwise, MathP.isCCW([.. numbers.Chunk(2).Select(p => new Vector2(p[0], p[1]))]));
        Assert.Equal(counterClockwise, MathP.isCCW([.. numbers.Chunk(2).Select(p => new Vector3(p[0], 7, p[1]))]));
    }

    /// <summary>
    /// Against the segment from (0, 0) to (2, 2): a crossing at (1, 1), a shared end, a start on
    /// the segment, an overlap along it, and a line met only beyond the end, at (3, 3).
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, true)]
    [InlineData(2, 2, 3, 0, false)]
    [InlineData(1, 1, 2, 0, false)]
    [InlineData(1, 1, 3, 3, false)]
    [InlineData(0, 6, 6, 0, false)]
    public void Only_a_proper_crossing_counts(int cx, int cz, int dx, int dz, bool crosses) =>
        Assert.Equal(crosses, MathP.isCrossingXZ(Vector3.Zero, new(2, 9, 2), new(cx, 0, cz), new(dx, 0, dz)));
}
