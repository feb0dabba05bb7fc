/*
 * Judges a triangulation by the area it covers, since one outline can be cut up in many correct
 * ways. CoveredArea runs the triangulator, turns the indices back into corners and adds up signed
 * areas, failing on any triangle that is flat or faces down. A right total of positive areas
 * therefore stands for a right cover, and the random tests rely on the same check.
 */
using CsCheck;
using Solvane.GeoJson;

namespace Quillon.Tests.Framework;

public sealed class TriangulatorTests
{
    /// <summary>
    /// Not zero, so that an index written without the base falls outside the outline and throws.
    /// </summary>
    const int BaseIndex = 100;
    const string Seed = "0000000000aa";

    /// <summary>
    /// The areas follow from the shapes: the notch takes 4 from 16, the comb loses two gaps of 2
    /// from 15, and the keyhole is 36 less a hole of 4. The spike has no width and adds nothing.
    /// Outlines that enclose nothing, or hold a NaN, must give no triangles.
    /// </summary>
    [Theory]
    [InlineData("nothing", 0, new float[0])]
    [InlineData("two points", 0, new float[] { 0, 0, 1, 1 })]
    [InlineData("a line", 0, new float[] { 0, 0, 1, 1, 3, 3 })]
    [InlineData("not a number", 0, new[] { 0, 0, 4, 0, float.NaN, 4, 0, 4 })]
    [InlineData("square", 16, new float[] { 0, 0, 4, 0, 4, 4, 0, 4 })]
    [InlineData("repeated points", 16, new float[] { 0, 0, 4, 0, 4, 0, 4, 4, 0, 4, 0, 0 })]
    [InlineData("points along the sides", 16, new float[] { 0, 0, 2, 0, 4, 0, 4, 2, 4, 4, 2, 4, 0, 4, 0, 2 })]
    [InlineData("notch on the diagonals", 12, new float[] { 0, 0, 4, 0, 4, 4, 2, 2, 0, 4 })]
    [InlineData("repeated notch", 12, new float[] { 0, 0, 4, 0, 4, 4, 2, 2, 2, 2, 0, 4 })]
    [InlineData("spike", 16, new float[] { 0, 0, 4, 0, 4, 2, 9, 2, 4, 2, 4, 4, 0, 4 })]
    [InlineData("comb", 11, new float[] { 0, 0, 5, 0, 5, 3, 4, 3, 4, 1, 3, 1, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3 })]
    [InlineData("keyhole", 32, new float[] { 0, 0, 6, 0, 6, 6, 0, 6, 0, 0, 2, 2, 2, 4, 4, 4, 4, 2, 2, 2 })]
    public void Covers_the_outline_from_any_corner_in_either_direction(string shape, double area, float[] numbers)
    {
        var outline = numbers.Chunk(2).Select(pair => new Vector2(pair)).ToArray();

        // Going up to and including the length gives the empty outline one pass too; for the
        // others the last turn repeats the first.
        for (var first = 0; first <= outline.Length; first++)
        {
            Vector2[] turned = [.. outline[first..], .. outline[..first]];
            // The shape is compared along with the area only to name it when the test fails.
            Assert.Equal((shape, area), (shape, CoveredArea(turned)));
            Assert.Equal((shape, area), (shape, CoveredArea([.. turned.Reverse()])));
        }
    }

    [Fact]
    public void Covers_jagged_stars() => Gen.Float[1, 100].Array[3, 60].Sample(radii =>
    {
        var step = MathF.Tau / radii.Length;
        var star = radii.Select((radius, i) => radius * new Vector2(MathF.Cos(i * step), MathF.Sin(i * step))).ToArray();
        // Neighbouring corners and the centre form a triangle of r1 × r2 × sin(step) / 2. The
        // angles only increase, so the star never crosses itself and these add up to its area.
        var area = radii.Select((radius, i) => radius * radii[(i + 1) % radii.Length] * Math.Sin(step) / 2).Sum();

        Assert.Equal(area, CoveredArea(star), tolerance: area / 10_000);
    }, seed: Seed);

    /// <summary>
    /// Such outlines cross themselves and have no agreed area, so the sum is dropped and only the
    /// check on each triangle counts. Six by six positions for up to 40 points make repeats and
    /// straight runs common.
    /// </summary>
    [Fact]
    public void Ends_with_upward_triangles_on_a_tangle() =>
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 5], (x, y) => new Vector2(x, y)).Array[3, 40]
            .Sample(tangle => { CoveredArea(tangle); }, seed: Seed);

    [Fact]
    public void Appends_without_allocating_when_reused()
    {
        Vector2[] ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        var (triangulator, indices) = (new Triangulator(), new List<int>(capacity: 64));
        // Lets the triangulator grow its buffers and adds 12 indices, four triangles for six
        // corners. The list has room for 64, so it need not grow later either.
        triangulator.Triangulate(ell, 0, indices);

        var before = GC.GetAllocatedBytesForCurrentThread();
        triangulator.Triangulate(ell.AsSpan(0, 3), ell.Length, indices);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([6, 7, 8], indices.Skip(12).Order());
    }

    static double CoveredArea(Vector2[] outline)
    {
        List<int> indices = [];
        new Triangulator().Triangulate(outline, BaseIndex, indices);

        return indices.Select(index => outline[index - BaseIndex]).Chunk(3).Sum(corners =>
        {
            var (u, v) = (corners[1] - corners[0], corners[2] - corners[0]);
            // Positive for clockwise corners: u = (0, 4) and v = (4, 0) give 8. Doubles keep thin
            // triangles from rounding to nothing.
            var upward = ((double)u.Y * v.X - (double)u.X * v.Y) / 2;
            Assert.True(upward > 0, "A triangle looks down or has no area.");
            return upward;
        });
    }
}
