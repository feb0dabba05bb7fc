using Quillon.Spots;
using Quillon.Tests.Framework;
using Quillon.Tools;

namespace Quillon.Tests.Game.Spots;

public sealed class FullDiskBellTests
{
    [Fact]
    public void A_bell_rung_while_the_disk_is_full_pays_nothing_shows_nothing_as_made_and_rings_once_there_is_room()
    {
        Assert.SkipUnless(FullDisk.IsAvailable, "Only Linux has a device that answers as a full disk.");
        var disk = new FullDisk { IsFull = false };
        using var game = StartPlay.OnTheField(new() { Disk = disk });
        var spot = game.SpotsAround()[0];
        game.GoTo(spot.coordinate);
        var gold = game.Player.gold.CurrentValue;
        var drops = new List<PortalParameters>();
        var playerData = game.Get<PlayerData>();
        using var cats = playerData.OnPopNekoObservable.Subscribe(drops.Add);
        using var items = playerData.OnPopCollectionItemObservable.Subscribe(drops.Add);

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
        game.Seconds(30);
        Ring(game.OpenSpot(spot)).UntilScene(SceneNames.FieldMap).Until(() => game.Player.gold.CurrentValue > gold);

        Assert.Equal([spot], drops);
        Assert.True(spot.nextActiveTimeUtc - game.Calendar.GetUtcNow().UtcDateTime > TimeSpan.FromMinutes(1));
    }

    /// <summary>Waits until the bell has turned into the photo, then touches it and lets go.</summary>
    static GameDriver Ring(GameDriver game)
    {
        var view = game.Find<NekorinView>();
        game.Seconds(0.6);
        return game.TapAt(view.BellRect.Center);
    }
}
