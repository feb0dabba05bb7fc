/*
 * Checks the rules behind the spot reviews without starting a game: which portals become map
 * markers, how answers turn into ranks, how a refused send is explained and how the map address is
 * written. Each test compares a ReviewRules result with fixed values.
 */
using System.Globalization;
using Quillon.Network;
using Quillon.Spots;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Tests.Game.Spots;

public sealed class ReviewRulesTests
{
    static readonly Coordinate Reviewed = new(139.7671, 35.6812);

    static Portal Near(string name, float east, float north, params string?[] photos)
    {
        var place = Reviewed.GetShifted(new Vector3(east, 0, north));
        return new Portal
        {
            Name = name,
            Longitude = place.longitude,
            Latitude = place.latitude,
            Photos = [.. photos.Select(photo => photo == null ? null : new Photo { ImageName = photo })],
        };
    }

    [Fact]
    public void Markers_stand_at_their_offset_and_only_within_reach_and_with_a_photo()
    {
        // The reach ends between 119.99 and 120.02, so "edge" stays and "beyond" goes. "bare"
        // falls out for want of a photo, and the null portal is skipped.
        Portal?[] around =
        [
            Near("east", 10, 5, "a.png"),
            Near("bare", 3, 3),
            null,
            Near("edge", 0, 119.99f, "b.png"),
            Near("beyond", 0, 120.02f, "c.png"),
            Near("second", -20, 0, null, "d.png"),
        ];

        var markers = ReviewRules.Markers(around, Reviewed).ToList();

        Assert.Equal(["east", "edge", "second"], markers.Select(marker => marker.Name));
        Assert.Equal(48, markers[0].Position.X, tolerance: 0.01);
        Assert.Equal(21.5, markers[0].Position.Y, tolerance: 0.01);
        Assert.Equal("d.png", markers[2].PhotoName);
        Assert.Empty(ReviewRules.Markers(null, Reviewed));
    }

    [Fact]
    public void Answers_go_out_numbered_with_unanswered_ones_as_the_first_answer()
    {
        // An answer n from 0 to 2 becomes rank 2n + 1 and the unanswered -1 counts as 0, so 2, 0,
        // 1, -1, 2 give 5, 1, 3, 1, 5.
        var entries = ReviewRules.Entries([2, 0, 1, -1, 2]);

        Assert.Equal([1L, 2, 3, 4, 5], entries.Select(entry => entry.Id));
        Assert.Equal([5, 1, 3, 1, 5], entries.Select(entry => entry.Rank));
    }

    /// <summary>
    /// Codes 631 and 602 show the server's message with the code in brackets; 601 and the HTTP
    /// failure fall back to the general text.
    /// </summary>
    [Theory]
    [InlineData(200, 631, "M", "M(631)")]
    [InlineData(200, 602, "締切", "締切(602)")]
    [InlineData(200, 601, "M", TextParameterTable.failedCatSpotJudge)]
    [InlineData(408, 0, "", TextParameterTable.failedCatSpotJudge)]
    public void A_refused_review_says_why_when_the_server_does(int http, int code, string message, string shown) =>
        Assert.Equal(shown, ReviewRules.SendFailureText(new Error { httpStatus = http, apiStatus = new() { Code = code, Mes = message } }));

    [Fact]
    public void The_map_address_does_not_follow_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes 35.5 as 35,5, which would garble the comma-separated pair. The finally
        // block keeps this culture from leaking into later tests.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(
                "https://maps.example/maps/place/35.5,139.25/@35.5,139.25,18z",
                ReviewRules.MapAddress("https://maps.example/", new Coordinate(139.25, 35.5)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
