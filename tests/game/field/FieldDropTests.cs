/*
 * Checks the cats and items that a ring leaves on the field: where they land, how an item's
 * picture is named, and when they go away. The first two tests call the drop code directly. The
 * others each open a field, ring bells until a suitable drop is active and then befriend, tap or
 * pick it up. They look at the Active flag to tell whether a drop is still on the field.
 */
using CsCheck;
using Quillon.Cats;
using Quillon.Field;
using Quillon.Tools;

namespace Quillon.Tests.Game.Field;

public sealed class FieldDropTests
{
    [Fact]
    public void Drops_land_whole_metres_away_more_than_eleven_from_their_spot() =>
        Gen.Int.Sample(seed =>
        {
            // CsCheck supplies many random seeds; a seed that fails can be put in again to get the
            // same draw.
            var offset = DropOffset.Draw(new Random(seed));
            Assert.InRange(offset.X, -11, 10);
            Assert.InRange(offset.Z, -11, 10);
            // 121 is 11 squared and itself too near: (-11, 0) is refused, while (-11, 1) gives 122
            // and (10, 5) gives 125.
            Assert.True(offset.X * offset.X + offset.Z * offset.Z > 121 && offset.Y == 0);
            Assert.Equal(offset, new Vector3(MathF.Round(offset.X), 0, MathF.Round(offset.Z)));
        });

    [Theory]
    [InlineData(7, "collections/vm_collection_007.png")]
    [InlineData(1234, "collections/vm_collection_1234.png")]
    public void An_item_picture_is_named_with_at_least_three_digits(int masterId, string name) =>
        Assert.Equal(name, FieldCollectionItemSpawner.PictureName(masterId));

    [Fact]
    public void A_befriended_cat_leaves_and_the_others_stay()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        // At least two cats, since with one alone the check on those that stay would have nothing
        // to look at.
        game.RingUntil(() => game.World.All<FieldNekoBehaviour>().Count(cat => cat.Active) >= 2);
        var cats = game.World.All<FieldNekoBehaviour>().Where(cat => cat.Active).ToList();
        var playerData = game.Get<PlayerData>();

        // Must be set before the event, which carries just a bool and does not say which cat was
        // befriended.
        playerData.TouchedCat = cats[0];
        playerData.onGetNeko.OnNext(true);
        game.Step();

        Assert.False(cats[0].Active);
        Assert.Equal("", cats[0].DropID);
        Assert.All(cats.Skip(1), cat => Assert.True(cat.Active));
    }

    [Fact]
    public void A_cat_tapped_on_the_field_opens_its_screen_and_its_close_button_gives_the_field_back()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        // An active cat may have no point where a tap reaches it, so the wait and the choice below
        // use the same condition.
        game.RingUntil(() => game.World.All<FieldNekoBehaviour>().Any(cat => cat.Active && game.TapPoint(cat) != null));
        var cat = game.World.All<FieldNekoBehaviour>().First(cat => cat.Active && game.TapPoint(cat) != null);

        game.TapObject(cat).UntilScene(SceneNames.NekoGet);
        Assert.Same(cat, game.Get<PlayerData>().TouchedCat);

        game.TapClose().UntilScene(SceneNames.FieldMap);
        Assert.True(cat.Active);
    }

    [Fact]
    public void An_item_being_picked_up_stays_until_it_has_been_handed_over()
    {
        using var game = GameDriver.OnTheField();
        game.UntilSpots();
        game.RingUntil(() => game.World.All<FieldCollectionItemBehaviour>().Any(item => item.Active));
        var item = game.World.All<FieldCollectionItemBehaviour>().First(item => item.Active);
        // Holds back the item's picture for 600 seconds, which keeps the pick-up unfinished while
        // the clock is moved on.
        game.Network.Spoil("/collections/", Faults.Delayed(600));

        game.TapObject(item).Seconds(1);
        // Six minutes pass on the calendar at once, and the item must outlast them because its
        // pick-up is still running.
        game.Calendar.Advance(TimeSpan.FromMinutes(6));
        game.Seconds(1);
        Assert.True(item.Active);

        // The limit of 700 seconds leaves room for the whole delay of the picture.
        game.Until(() => game.World.Find<CollectionItemGetEffect>() != null, withinSeconds: 700);
        game.Step(2);
        if (game.Scene == SceneNames.LevelUp)
        {
            // The experience of the item has raised the player's level: the screen over the field keeps the item meanwhile.
            Assert.True(item.Active);
            game.BackOnTheField().Step(2);
        }
        Assert.False(item.Active);
        Assert.True(game.Get<PlayerData>().collectionList.Count > 0);
    }
}
