/*
 * Checks how names and positions of spots are written, and that the position editor places its pin
 * correctly. The text tests call plain functions; the pin test opens the editor for a known place
 * and compares the coordinate it reports with that place.
 */
using Quillon.Spots;
using Solvane.GeoJson;

namespace Quillon.Tests.Game.Spots;

public sealed class PortalTextsTests
{
    /// <summary>
    /// A text longer than the limit keeps one UTF-16 unit less than the limit before the dots. In
    /// the fourth row that cut would split the emoji's pair, so only "ab" stays; a limit of 5 has
    /// room for it.
    /// </summary>
    [Theory]
    [InlineData("ねこ公園", 10, "ねこ公園")]
    [InlineData("ねこ公園", 4, "ねこ公園")]
    [InlineData("ねこ公園のベンチ", 4, "ねこ公...")]
    [InlineData("ab😀cd", 4, "ab...")]
    [InlineData("ab😀cd", 5, "ab😀...")]
    [InlineData("長い名前", 0, "...")]
    public void A_shortened_text_keeps_whole_characters_and_ends_in_three_dots(string text, int visible, string expected) =>
        Assert.Equal(expected, PortalTexts.Shortened(text, visible));

    /// <summary>
    /// Nothing is rounded up: 10.016666 leaves 0.99996 minutes, thus 0' and 59.99 seconds, written
    /// as 59. The sign is dropped, as the hemisphere's name carries it.
    /// </summary>
    [Theory]
    [InlineData(139.7671, "139° 46' 1\"")]
    [InlineData(35.681236, "35° 40' 52\"")]
    [InlineData(-0.5, "0° 30' 0\"")]
    [InlineData(0, "0° 0' 0\"")]
    [InlineData(10.016666, "10° 0' 59\"")]
    public void Positions_are_written_in_truncated_degrees_minutes_and_seconds(double degrees, string expected) =>
        Assert.Equal(expected, GameUtility.ToSexagesimalScale(degrees));

    [Fact]
    public void The_hemisphere_takes_the_sign_and_zero_counts_as_north_and_east()
    {
        Assert.Equal(["南緯", "北緯", "西経", "東経"], new[]
        {
            GameUtility.GetLatitudeDirectionName(-0.5), GameUtility.GetLatitudeDirectionName(0),
            GameUtility.GetLongitudeDirectionName(-1e-9), GameUtility.GetLongitudeDirectionName(0),
        });
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, -45, 0)]
    [InlineData(20, 0, 90)]
    [InlineData(-80, 60, 33)]
    public void A_pin_placed_for_a_place_reads_back_that_place(float east, float north, float heading)
    {
        var center = new Coordinate(139.7671, 35.681236);
        var place = center.GetShifted(new(east, 0, north));
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(heading), 0, 0);
        var editor = new PortalRequestEditCoordinate();
        Coordinate? reported = null;

        // Show reports a coordinate at once, before any drag, which is why it can be checked
        // straight after.
        editor.Show("", center, place, center, rotation, edited => reported = edited, () => { }, snapshot: null);

        Assert.InRange(reported!.Value.GetDistanceFrom(place).Length(), 0, 0.01f);
        // Turning the map by the heading must not change the pin's distance from the middle.
        Assert.Equal(new Vector2(east, north).Length() * PortalRequestEditCoordinate.UnitsPerMetre, editor.CalculateGPSPosition().Length(), 0.01f);
        editor.OnClickReset();
        Assert.Equal(Vector2.Zero, editor.coordinateImageTransform.GetAnchoredPosition());
    }
}
