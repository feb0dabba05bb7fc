/*
 * Rings bells on the field until the video object appears, then watches or skips the video and
 * checks the gold, the sound and the finish requests. Payment is read from the request that was
 * really sent.
 */
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests.Game.Field;

public sealed class VideoAdTests
{
    const string Finish = "/api/advertisement/finish";

    [Fact]
    public void A_watched_video_pays_for_the_spot_of_the_last_ring_only()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        var (first, second) = (game.NearestSpots(2)[0].param!, game.NearestSpots(2)[1].param!);
        game.RingBell(first).RingBell(second);
        // Touching the first spot again sets a trap: a payment that went by the touched spot would
        // name the wrong one.
        game.Get<PlayerData>().TouchedPortal = first;
        var ad = game.Seconds(2).Find<FieldAdMovieBehaviour>();
        // Two rings still leave a single living video object.
        Assert.Single(game.World.All<FieldAdMovieBehaviour>(), it => !it.IsDestroyed);
        var gold = game.Player.gold.CurrentValue;

        // Gold rises only once the server has answered, hence the wait after closing.
        game.TapObject(ad).Seconds(VideoLength).Tap("閉じる").Until(() => game.Player.gold.CurrentValue > gold);

        var paid = Assert.Single(game.Network.Sent, request => request.Path == Finish);
        Assert.Equal(second.id, paid.Decode<ApiAdvertisementFinish>().PortalId);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_music_comes_back()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        game.RingBell(game.NearestSpots(1)[0].param!);
        var ad = game.Seconds(2).Find<FieldAdMovieBehaviour>();

        game.TapObject(ad).Seconds(1);
        Assert.True(ad.isMute);
        game.Tap("スキップ").Seconds(2);

        Assert.False(ad.isMute);
        Assert.True(ad.isAdSkipped);
        Assert.Equal(0, game.Network.Count(Finish));
    }

    const double VideoLength = 5.5;
}
