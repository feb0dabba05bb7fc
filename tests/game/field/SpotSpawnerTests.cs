/*
 * Plays the whole game to check how spots come onto the field map, stand there and leave it:
 * repeated requests for the lists, the return of distant spots to the pool, spots under review,
 * stray spots, and the greying of rung bells. Tests of a failing list start at the welcome screen,
 * because the fault has to be set before the field first asks; the others start on the field. Each
 * then moves the player, the calendar or the scene, and reads the spawners' pools, the shelves
 * that hold spots by tile, and the look of the posts.
 */
using Quillon.Field;
using Quillon.Network;
using Quillon.Spots;
using Quillon.Tools;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Tests.Game.Field;

public sealed class SpotSpawnerTests
{
    const string SpotList = "/api/portal/list";
    const string ReviewList = "/api/portal_request/list";

    public static TheoryData<string> PassingFailures => ["refused", "garbled", "busy"];

    public static TheoryData<string> RingableSpots => ["live", "stray"];

    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f);

    [Theory]
    [MemberData(nameof(PassingFailures))]
    public void A_list_that_did_not_come_through_is_asked_for_again_after_the_pause(string failure)
    {
        using var game = new GameDriver();
        // Only the names travel as test data and are turned into faults here; a name other than
        // the first two means a busy server.
        game.Network.Spoil(SpotList, failure switch
        {
            "refused" => Faults.Refused,
            "garbled" => Faults.Garbled,
            _ => Faults.Status(ApiStatusCode.SERVER_BUSY),
        });
        game.PassWelcome().AcceptTerms().EnterName().UntilField();

        var spots = game.UntilSpots().Portals.Pool.activeInstances.Where(spot => spot.param != null).ToList();

        // One request is the spoiled one, and at least one more must have followed to bring the
        // spots.
        Assert.True(game.Network.Count(SpotList) >= 2);
        Assert.Contains(spots, spot => spot.param!.eventId != 0 && spot.Post.Look == BellLook.Event);
        Assert.Contains(spots, spot => spot.param!.eventId == 0 && spot.Post.Look == BellLook.Ordinary);
    }

    /// <summary>
    /// A code that is not OK and has no message gets a general text with the code in brackets, here
    /// 262. A message makes even an OK answer count as a failure, shown with code 0.
    /// </summary>
    [Theory]
    [InlineData(SpotList, ApiStatusCode.ILLEGAL_ARGS, null, "アプリケーションエラー(262)")]
    [InlineData(SpotList, ApiStatusCode.OK, "ただいま混み合っています", "ただいま混み合っています(0)")]
    [InlineData(ReviewList, ApiStatusCode.OK, "ただいま混み合っています", "ただいま混み合っています(0)")]
    public void Any_other_answer_is_shown_and_ends_the_asking(string list, int code, string? message, string shown)
    {
        using var game = new GameDriver();
        game.Network.Spoil(list, Faults.Status(code, message));
        // The forty seconds leave time for a repeat, so a count of one means that the asking has
        // ended.
        game.PassWelcome().AcceptTerms().EnterName().UntilScene(SceneNames.FieldMap).Seconds(40);

        Assert.Equal(1, game.Network.Count(list));
        Assert.Contains(shown, game.Texts);
    }

    [Fact]
    public void Spots_left_far_behind_go_back_to_the_pool_and_off_their_tiles()
    {
        using var game = GameDriver.OnTheField();
        var portals = game.UntilSpots().Portals;
        var start = game.Get<GPSManager>().current;
        var held = game.Get<SpotShelf<FieldPortalBehaviour>>().cachedPortals;
        var before = held.Values.Sum(spots => spots.Count);

        // 450 metres east takes the player out of reach of part of the spots, but not so far that
        // the test could expect an empty shelf.
        game.GoTo(start.GetShifted(new Vector3(450, 0, 0))).Seconds(1);

        var filed = held.Values.SelectMany(spots => spots).ToList();
        // A spot that went back to the pool must not stay filed under its tile, so each one still
        // filed has to be active and filled.
        Assert.All(filed, spot => Assert.True(spot.isActive && spot.param != null));
        Assert.True(filed.Count < before);
        // The bound is the square root of two times disappearRange, the corner of a square: with a
        // range of 100, a spot 100 metres off on both axes still passes.
        Assert.All(portals.Pool.activeInstances, spot =>
            Assert.True(spot.LocalPosition.LengthSquared() <= 2 * portals.disappearRange * portals.disappearRange));
    }

    [Fact]
    public void A_spot_under_review_stands_once_and_says_who_has_a_part_in_it()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        var reviews = game.Get<FieldReviewingPortals>();
        var here = game.Get<GPSManager>().current;
        var tile = new GeoTileCoord(18, here);
        // The place lies about 22 metres north of the player, and the tile is set by hand because
        // the shelf is looked up by it below.
        var proposal = new Portal { Id = 77, Name = "ポスト", Longitude = here.longitude, Latitude = here.latitude + 0.0002, Geopointx = tile.x, Geopointy = tile.y };

        reviews.AddReviewingPortalToField(proposal);
        // The same spot is placed a second time with the flags the other way round. It must not
        // stand twice, and the flags add up: the false isOwner does not undo the ownership from
        // the first call.
        reviews.Place(here, proposal, isOwner: false, isJudged: true, () => reviews.pool!.Instantiate());

        var standing = Assert.Single(reviews.cachedPortals[tile], spot => spot.param?.id == 77);
        Assert.True(standing is { isOwner: true, isJudged: true });
        game.TapObject(standing).UntilScene(SceneNames.JudgementViewOnly);
        // With both flags set, the message about the player's own spot wins.
        Assert.Equal(TextParameterTable.requestOwnPortal, game.Get<PlayerData>().JudgementViewOnlyMessage);
        Assert.Same(standing.param, game.Get<PlayerData>().TouchedPortal);
    }

    [Fact]
    public void Stray_spots_stand_on_roadsides_and_remember_their_rest()
    {
        using var game = GameDriver.OnTheField();
        var strays = game.UntilSpots().Strays;
        var map = game.Get<FieldMapCache>();
        game.Until(() => strays.Pool.activeInstances.Any(spot => spot.param != null));

        var stray = strays.Pool.activeInstances.First(spot => spot.param != null);
        var param = stray.param!;
        Assert.Equal(PortalParameters.StraySpotId, param.id);
        // The comparison is exact, since a stray takes over a vertex of the map data unchanged.
        Assert.Contains(map.verticeList[param.tile], point => point.lon == param.coordinate.longitude && point.lat == param.coordinate.latitude);
        Assert.False(stray.Post.IsResting);

        var until = game.Calendar.GetUtcNow().UtcDateTime.AddMinutes(3);
        // Strays share one id, so their rest is kept by tile. Setup with the same place and tile
        // has to pick up the time written here.
        game.Get<StraySpotTimes>().Write(param.tile, until);
        stray.Setup(param.coordinate, param.tile);
        game.Step();
        Assert.True(stray.Post.IsResting);
    }

    [Theory]
    [MemberData(nameof(RingableSpots))]
    public void A_rung_bell_and_its_post_are_greyed_in_the_colours_of_their_kind_until_the_bell_may_be_rung_again(string kind)
    {
        using var game = GameDriver.OnTheField();
        var objects = game.UntilSpots();
        game.Until(() => objects.Strays.Pool.activeInstances.Any(spot => spot.param != null));
        SpotBehaviour bell = kind == "live"
            ? game.NearestSpots(1)[0]
            : objects.Strays.Pool.activeInstances.Where(spot => spot.param != null).MinBy(spot => spot.LocalPosition.LengthSquared())!;
        var art = bell.Post.Bell.Asset;
        var forward = Vector3.Normalize(objects.MainCamera.Forward with { Y = 0 });
        // Puts the player 12 metres short of the spot along the camera's level view, so that the
        // bell stands ahead and can be tapped.
        game.GoTo(bell.param!.coordinate.GetShifted(-forward * 12)).Seconds(1);

        game.TapObject(bell).UntilScene(SceneNames.PortalTop).Seconds(0.6);
        game.TapAt(game.Find<NekorinView>().BellRect.Center).UntilScene(SceneNames.FieldMap).BackOnTheField().Step();
        var spot = bell.param!;
        Assert.False(spot.isActive(game.Calendar));
        // Greying only tints the bell; its picture stays that of its kind.
        Assert.Equal((Greyed, Greyed, art), (bell.Post.Bell.Color, bell.Post.Pole.Color, bell.Post.Bell.Asset));

        // Stops one second before the end of the rest, where both must still be grey; the 1.1
        // seconds further down then cross it.
        game.Calendar.Advance(spot.nextActiveTimeUtc - game.Calendar.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(1));
        game.Step();
        Assert.Equal((Greyed, Greyed), (bell.Post.Bell.Color, bell.Post.Pole.Color));

        game.Seconds(1.1);
        Assert.Equal((Color.White, Color.White, art), (bell.Post.Bell.Color, bell.Post.Pole.Color, bell.Post.Bell.Asset));
    }
}
