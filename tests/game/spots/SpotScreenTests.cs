/*
 * Plays the screen of a single spot in a running game: ringing its bell, the notices that block
 * it, the photo, the full text and the help. Each test gets its own game, with the player standing
 * on the first spot around. Ring touches the bell, after which the screen closes while the request
 * goes on, so results are awaited on the field. Drops has to be called before the ring, because it
 * records from then on. Network faults and a disk that can be filled supply the failures.
 */
using Quillon.Network;
using Quillon.UI;
using Quillon.Spots;
using Quillon.Tests.Framework;
using Quillon.Tools;
using Solvane.GeoJson;
using Solvane.Network;

namespace Quillon.Tests.Game.Spots;

public sealed class SpotScreenTests : IDisposable
{
    const string Focus = "/api/spot/focus";

    // The real disk, until a test fills it.
    readonly FullDisk disk = new() { IsFull = false };
    /// <summary>
    /// Filled by Drops and emptied in Dispose, where the subscriptions end before the game that
    /// they listen to.
    /// </summary>
    readonly List<IDisposable> subscriptions = [];
    readonly GameDriver game;
    readonly PortalParameters spot;

    public SpotScreenTests()
    {
        game = StartPlay.OnTheField(new() { Disk = disk });
        spot = game.SpotsAround()[0];
        // Standing on the spot puts the bell within reach, so tests that need distance move the
        // player away themselves.
        game.GoTo(spot.coordinate);
    }

    public void Dispose()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        game.Dispose();
    }

    [Fact]
    public void A_ring_within_reach_pays_and_drops_even_though_the_screen_has_closed()
    {
        var before = game.Player.gold.CurrentValue;
        var drops = Drops();

        Ring(game.OpenSpot(spot)).UntilScene(SceneNames.FieldMap);
        game.Until(() => game.Player.gold.CurrentValue > before);

        Assert.Equal([spot], drops);
        Assert.Equal(1, game.Network.Count(Focus));
        // The rest is measured after the ring and the wait for the gold, so some of it has passed
        // already; a lower bound of four minutes still tells it from the thirty seconds given
        // before an answer.
        Assert.InRange(spot.nextActiveTimeUtc - game.Calendar.GetUtcNow().UtcDateTime, TimeSpan.FromMinutes(4), TimeSpan.FromMinutes(5));
        Assert.False(spot.isActive(game.Calendar));
    }

    [Theory]
    [InlineData("too far")]
    [InlineData("tired")]
    public void A_bell_that_cannot_be_rung_sends_nothing_and_says_why(string story)
    {
        if (story == "tired")
            game.Player.stamina = 0;
        else
            game.GoTo(spot.coordinate.GetShifted(new(41, 0, 0)));

        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        Ring(game);
        game.Seconds(1);

        Assert.Equal(SceneNames.PortalTop, game.Scene);
        Assert.Equal(0, game.Network.Count(Focus));
        Assert.True(screen.IsBlocked);
        // Comparing with the story checks both ways: the fitting notice is shown and the other one
        // is not.
        Assert.Equal(story == "tired", game.Sees("スタミナが足りません"));
        Assert.Equal(story == "too far", game.Sees(TextParameterTable.warningPortalFar));
    }

    [Fact]
    public void The_notices_follow_the_player_and_the_stamina_every_frame()
    {
        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        var edge = spot.coordinate.GetShifted(new(0, 0, 39.9f));
        // The notices are brought up to date as frames pass, so a step has to follow each change
        // before they are read.
        game.GoTo(edge).Step();
        Assert.False(screen.IsBlocked);

        game.GoTo(spot.coordinate.GetShifted(new(0, 0, 40.2f))).Step();
        Assert.True(screen.IsTooFarShown && screen.IsBlocked);

        game.GoTo(edge).Step();
        game.Player.stamina = 0;
        game.Step();
        // Back inside the reach but without stamina, the screen stays blocked for the other reason
        // alone.
        Assert.True(screen is { IsStaminaWarningShown: true, IsTooFarShown: false, IsBlocked: true });

        game.Player.stamina = 3;
        game.Step();
        Assert.False(screen.IsStaminaWarningShown || screen.IsBlocked);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("answered without a rest")]
    public void A_ring_without_a_rest_from_the_server_rests_the_spot_thirty_seconds(string story)
    {
        // The first story loses the whole answer; the second keeps it and removes just the part
        // that carries the rest.
        game.Network.Spoil(Focus, story == "lost"
            ? Faults.Http(500)
            : Faults.Edited<ApiSpotFocus.Response>(response => response.PortalFocus = null));
        var before = game.Player.gold.CurrentValue;
        // Taken before the bell rises; the ring comes a second later, when its shake ends.
        var rungAt = game.Calendar.GetUtcNow().UtcDateTime;

        Ring(game.OpenSpot(spot)).UntilScene(SceneNames.FieldMap).Seconds(2);

        // A lost answer pays nothing, while an answer without a rest still pays. Both leave the
        // spot with the thirty seconds that the screen sets itself.
        Assert.Equal(story == "lost", before == game.Player.gold.CurrentValue);
        Assert.InRange(spot.nextActiveTimeUtc - rungAt, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(31.5));

        // Resting, it neither rises to a touch nor sends anything, and its bell is still that of its kind.
        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        game.Seconds(1);
        Assert.False(screen.BellView.IsRingable);
        Assert.Equal(spot.eventId != 0 ? "field/bell-event.svg" : "field/bell-ordinary.svg", screen.BellView.BellAsset);
        Assert.True(game.Sees("クールダウン中です"));
        game.TapAt(screen.BellView.BellRect.Center).Seconds(1);
        // The count is still that of the first ring, so touching the resting bell sent no second
        // request.
        Assert.Equal(1, game.Network.Count(Focus));
    }

    [Fact]
    public void A_stray_spot_rests_five_minutes_from_the_ring_whatever_the_server_says()
    {
        var here = game.Get<IPlayerPosition>().current;
        // Placed where the player stands, so that it is within reach, and given the id that marks
        // a stray spot.
        var stray = new PortalParameters(
            PortalParameters.StraySpotId, "ノラネコスポット", "", "", "", here, new GeoTileCoord(18, here), [], 0, false);
        // Taken before the bell rises; the ring comes a second later, when its shake ends.
        var rungAt = game.Calendar.GetUtcNow().UtcDateTime;

        // The spot may first hold the thirty-second rest set at the ring. Waiting for more than
        // one minute skips that value, so the check below reads the final one.
        Ring(game.OpenSpot(stray)).UntilScene(SceneNames.FieldMap).Until(() => stray.nextActiveTimeUtc > rungAt + TimeSpan.FromMinutes(1));

        Assert.InRange(stray.nextActiveTimeUtc - rungAt, TimeSpan.FromSeconds(300), TimeSpan.FromSeconds(301.5));
    }

    [Fact]
    public void A_photo_missing_on_the_server_says_so_without_a_dialog()
    {
        // A copy of the real spot whose photo the server does not have; everything that ringing
        // needs stays as it was.
        var lost = new PortalParameters(
            spot.id, spot.name, "", spot.description, "", spot.coordinate, spot.tile, [new Photo { ImageName = "nowhere/lost.jpg" }], 0, false);

        var screen = game.OpenSpot(lost).Find<NekorinTopUI>();
        game.Seconds(1);

        Assert.Equal("画像の取得に\n失敗しました", screen.BellView.LoadingText);
        Assert.False(screen.BellView.IsPhotoShown);
        Assert.DoesNotContain(game.World.All<TextDialogUI>(), dialog => dialog.IsOpen);
        // A missing photo is a matter of looks: the bell can still be rung.
        Assert.True(screen.BellView.IsRingable);
    }

    [Fact]
    public void The_full_text_and_the_help_open_and_close_by_the_back_key_without_leaving()
    {
        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        game.Tap(screen.Card.More).Seconds(0.5);
        Assert.True(screen.IsFullTextShown);
        Assert.Contains(spot.description, game.Texts);

        // Each press closes one layer, first the full text and then the help, and the scene stays.
        // The press after them finds nothing open and leaves.
        game.Back().Tap(screen.Card.Help).Back().Seconds(1);

        Assert.False(screen.IsFullTextShown || screen.IsHelpShown);
        Assert.Equal(SceneNames.PortalTop, game.Scene);
        game.Back().UntilScene(SceneNames.FieldMap);
    }

    [Fact]
    public void A_view_bound_again_never_shows_the_earlier_spot_s_late_photo()
    {
        // The delay has to be set before the screen opens, as opening it asks for the photo.
        game.Network.Spoil(spot.photos[0].ImageName!, Faults.Delayed(2), times: 2);
        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        var bare = new PortalParameters(spot.id, spot.name, "", "", "", spot.coordinate, spot.tile, [], 0, false);

        // Binds the same view to a spot without photos while the first photo is still on its way.
        // The three seconds that follow outlast the delay of two, so a late photo would have shown
        // by then.
        screen.BellView.Initialize(bare);
        game.Seconds(3);

        Assert.False(screen.BellView.IsPhotoShown);
    }

    [Fact]
    public void A_view_bound_again_while_the_earlier_photo_fades_in_keeps_its_own_failure_text()
    {
        var view = game.OpenSpot(spot).Find<NekorinView>();
        // Any opacity above zero means that the fade has begun, which is the moment at which
        // binding again is tested.
        game.Until(() => view.PhotoOpacity > 0);
        var lost = new PortalParameters(
            spot.id, spot.name, "", spot.description, "", spot.coordinate, spot.tile, [new Photo { ImageName = "nowhere/lost.jpg" }], 0, false);

        view.Initialize(lost);
        game.Seconds(1);

        // A fade that went on would bring the old photo back or hide the new text, so the text,
        // its visibility and the photo are compared together.
        Assert.Equal(("画像の取得に\n失敗しました", true, false), (view.LoadingText, view.IsLoadingTextShown, view.IsPhotoShown));
    }

    [Fact]
    public void A_photo_fades_in_the_first_time_and_shows_at_once_when_it_is_already_held()
    {
        // Returns the opacity in the first frame that shows the photo at all: a small value for a
        // fade, 1 for a photo shown at once.
        float FirstLook()
        {
            var view = game.OpenSpot(spot).Find<NekorinView>();
            game.Until(() => view.PhotoOpacity > 0);
            return view.PhotoOpacity;
        }

        Assert.InRange(FirstLook(), 0.01f, 0.5f);
        game.Back().UntilScene(SceneNames.FieldMap);
        Assert.Equal(1, FirstLook());
    }

    [Fact]
    public void Only_the_main_button_rings_the_bell()
    {
        // The same wait as in Ring, so that the bell is ready and a press without effect is due to
        // the button used.
        var view = game.OpenSpot(spot).Seconds(0.6).Find<NekorinView>();
        var bell = view.BellRect.Center;
        foreach (var button in new[] { PointerButton.Secondary, PointerButton.Middle })
        {
            game.World.Input.PointerDown(bell, button: button);
            game.Step();
            game.World.Input.PointerUp(bell, button: button);
            game.Seconds(1);
        }
        // Still ringable after both presses, and still on the screen. The main button then rings,
        // which proves that the touched point was the right one.
        Assert.True(view.IsRingable);
        Assert.Equal(SceneNames.PortalTop, game.Scene);

        game.TapAt(bell).UntilScene(SceneNames.FieldMap).Until(() => game.Network.Count(Focus) == 1);
    }

    [Fact]
    public void Help_pages_that_arrive_after_the_help_has_closed_leave_it_closed()
    {
        // Holds the pages back for two seconds, while the help is closed straight after it opens.
        game.Network.Spoil("help_spot_", Faults.Delayed(2), times: 3);
        var screen = game.OpenSpot(spot).Find<NekorinTopUI>();
        game.Tap(screen.Card.Help).Back().Seconds(3);

        Assert.False(screen.IsHelpShown);
        // Pages that arrive late are not kept on the closed help; opening it again has to fetch
        // them.
        Assert.All(screen.Help.Pages, page => Assert.Null(page.Texture));

        game.Tap(screen.Card.Help).Until(() => screen.Help.Pages.All(page => page.Texture != null));
        Assert.True(screen.IsHelpShown);
    }

    [Fact]
    public void A_bell_rung_while_the_disk_is_full_pays_nothing_shows_nothing_as_made_and_rings_once_there_is_room()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        var gold = game.Player.gold.CurrentValue;
        var drops = Drops();

        // The disk is filled after the game has started and the gold has been read, so that the
        // ring is what meets the failure.
        disk.IsFull = true;
        var rungAt = game.Calendar.GetUtcNow().UtcDateTime;
        Ring(game.OpenSpot(spot)).UntilScene(SceneNames.FieldMap).Seconds(2);

        // The server could not keep the ring, so nothing of it is shown; the spot rests only as long as the screen rests
        // every spot that it rings, before any answer.
        Assert.Equal(gold, game.Player.gold.CurrentValue);
        Assert.Contains(gold.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Texts);
        Assert.Empty(drops);
        Assert.InRange(spot.nextActiveTimeUtc - rungAt, TimeSpan.FromSeconds(30), TimeSpan.FromSeconds(31.5));
        Assert.True(game.Sees("ネットワークが不安定です"));
        Assert.Contains(game.Log.Lines, line => line.Contains("The local server failed to answer") && line.Contains("is full"));

        disk.IsFull = false;
        // The rest ends at most 31.5 seconds after rungAt. The two seconds waited above and these
        // thirty make at least 32, so the bell can be rung again.
        game.Seconds(30);
        Ring(game.OpenSpot(spot)).UntilScene(SceneNames.FieldMap).Until(() => game.Player.gold.CurrentValue > gold);

        Assert.Equal([spot], drops);
        // More than a minute left means that the server's own rest arrived this time, not just the
        // screen's thirty seconds.
        Assert.True(spot.nextActiveTimeUtc - game.Calendar.GetUtcNow().UtcDateTime > TimeSpan.FromMinutes(1));
    }

    /// <summary>The spots whose cat or item comes out onto the field from now on.</summary>
    List<PortalParameters> Drops()
    {
        // Cats and items share one list, so a spot that let out both would stand in it twice; the
        // tests that expect exactly one entry rely on that.
        var drops = new List<PortalParameters>();
        var playerData = game.Get<PlayerData>();
        subscriptions.Add(playerData.OnPopNekoObservable.Subscribe(drops.Add));
        subscriptions.Add(playerData.OnPopCollectionItemObservable.Subscribe(drops.Add));
        return drops;
    }

    /// <summary>Waits until the bell has turned into the photo, then touches it and lets go.</summary>
    static GameDriver Ring(GameDriver game)
    {
        var view = game.Find<NekorinView>();
        // Touching earlier would meet a bell that is not ready yet.
        game.Seconds(0.6);
        return game.TapAt(view.BellRect.Center);
    }
}
