/*
 * Plays the meeting with a cat from the bell to the return to the field, with a driver that
 * strokes, taps and lets game time pass. The outcomes covered are a cat that joins freely, one
 * that is given items, one that lacks them, a refusal, a failed call and a busy server. Tests
 * compare what the player holds, what onGetNeko announced and how often the finishing call was
 * sent. xUnit creates the class anew for each test, so the game and the list of announcements are
 * not shared.
 */
using Quillon.Cats;
using Quillon.MasterData;
using Quillon.Network;
using Quillon.Tools;

namespace Quillon.Tests.Cats;

/// <summary>Cats met as the field opens their screen, against the local server.</summary>
public sealed class BefriendingTests : IDisposable
{
    /// <summary>
    /// Siamese and Tin are both 6 without a clash: one is a cat's master identifier, the other that
    /// of a collection item.
    /// </summary>
    const int Siamese = 6, Tin = 6, Collar = 8;

    readonly GameDriver game = GameDriver.OnTheField();
    readonly List<bool> told = [];

    /// <summary>
    /// Subscribes before a test acts, so comparing the whole list also proves that the outcome was
    /// announced exactly once: true for a cat that joined, false for one that did not.
    /// </summary>
    public BefriendingTests() => game.Get<PlayerData>().onGetNeko.Subscribe(told.Add);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The game's own dictionary and not a copy, so what Hold writes here is what the screen finds.
    /// </summary>
    SortedDictionary<int, CollectionItemParameters> Items => game.Get<PlayerData>().collectionList;

    [Fact]
    public void Brisk_stroking_wins_a_cat_in_five_to_ten_seconds_and_the_field_lets_it_go()
    {
        var cat = game.RingForCat();
        var screen = game.Meet(cat);
        Assert.Equal("ネコをなでて仲間にしよう!", game.Find<TipsView>().Text);

        var started = game.World.Clock.Time;
        // Twenty seconds is an upper limit. The range below can hold only if Stroke returns once
        // play has ended.
        game.Stroke(screen, seconds: 20);
        Assert.False(screen.Game.OnPlay);
        Assert.InRange(game.World.Clock.Time - started, 5, 10);

        game.Until(() => screen.View.IsCatMessageShown);
        Assert.Equal($"{screen.View.Bar.Title.Text}が\n新たに仲間になった!", screen.View.catMessageText);
        // The message has to stay for at least these 2.5 seconds; afterwards the scene changes
        // without a tap.
        game.Seconds(2.5);
        Assert.Equal(SceneNames.NekoGet, game.Scene);
        game.UntilScene(SceneNames.FieldMap);

        Assert.Equal([true], told);
        Assert.True(game.Get<NewFlagHolder>().IsNew_Cat(cat.MasterID));
        Assert.True(game.Get<PlayerData>().catList.ContainsKey(cat.MasterID));
        Assert.True(game.Get<PlayerData>().dropExp > 0);
    }

    [Fact]
    public void A_cat_given_the_items_it_wants_joins_and_they_are_gone()
    {
        // Drops vary from ring to ring, so the search gets a limit and fails instead of running
        // forever.
        const int Patience = 200;
        var cats = game.Get<CatDataMaster>();
        var (cat, wants) = (default(FieldCat), Array.Empty<CatRequireCollection>());
        for (var rings = 0; cat == null; rings++)
        {
            Assert.True(rings < Patience);
            var reply = game.Ring();
            // A reply without a cat yields no wants, and the loop goes on, as it does for a cat
            // that wants nothing.
            wants = string.IsNullOrEmpty(reply.DropCatId) ? [] : cats.GetRequireCollections(reply.DropCatMasterId);
            // An item that the player lacks gives null here, and a comparison with null is false,
            // so the cat is passed over.
            if (wants.Length > 0 && wants.All(want => Items.GetValueOrDefault(want.Id)?.Num >= want.Value))
                cat = new FieldCat(reply.DropCatMasterId, reply.DropCatId!);
        }
        // Copies the counts now, because handing over changes the same item records or removes
        // them.
        var before = wants.ToDictionary(want => want.Id, want => Items[want.Id].Num);

        var screen = game.Meet(cat);
        game.Stroke(screen, seconds: 20).Until(() => screen.View.IsChoosing);
        var wanted = $"{game.Get<CollectionMaster>().GetName(wants[0].Id)}   {wants[0].Value}つ\n";
        Assert.Contains(game.World.All<Solvane.Engine.UI.Label>(), label => label.Text.StartsWith($"ネコが、\n{wanted}"));
        game.Tap("あげる").BackOnTheField();

        Assert.Equal([true], told);
        Assert.True(game.Get<PlayerData>().catList.ContainsKey(cat.MasterID));
        // An item used up to the last one leaves the dictionary, so a missing entry counts as 0.
        Assert.All(wants, want => Assert.Equal(before[want.Id] - want.Value, Items.GetValueOrDefault(want.Id)?.Num ?? 0));
    }

    [Fact]
    public void A_cat_that_wants_what_is_missing_says_so_and_cannot_be_stroked()
    {
        // Siamese wants one tin and one collar. The collar is missing, yet the message names both
        // wants.
        Hold((Tin, 1), (Collar, 0));
        var screen = game.Meet(new FieldCat(Siamese, "drop"));

        Assert.Equal("ねこ缶を1つ\n鈴の首輪を1つ\nをくれたら一緒に行くからまた探してね", screen.View.catMessageText);
        Assert.True(screen.View.IsCatMessageShown);
        var said = game.Find<Solvane.Engine.UI.Label>(label => label.Text == screen.View.catMessageText);
        // Checks the lines as laid out: three, so none of them was wrapped further.
        Assert.Equal(["ねこ缶を1つ", "鈴の首輪を1つ", "をくれたら一緒に行くからまた探してね"], said.Lines.Select(line => line.Text));
        game.Stroke(screen, seconds: 3);
        Assert.Equal(0, screen.Game.GaugeRate);

        game.Tap(screen.View.closeButton).UntilScene(SceneNames.FieldMap);
        Assert.Equal([false], told);
        Assert.Equal(0, game.Network.Count("/player_cat_get/finish"));
    }

    [Fact]
    public void A_failed_hand_over_puts_the_items_back_and_keeps_the_cat()
    {
        Hold((Tin, 1), (Collar, 3));
        // The test relies on the server refusing this drop identifier, which makes the finishing
        // call fail after the items were taken.
        var screen = game.Meet(new FieldCat(Siamese, "not on the field"));
        game.Stroke(screen, seconds: 20).Until(() => screen.View.IsChoosing);
        // These are the counts held, 1 and 3, not the one of each that the cat wants.
        Assert.Equal("ねこ缶   1\n鈴の首輪   3\n", game.Find<Solvane.Engine.UI.Label>(label => label.Text.StartsWith("ねこ缶   ")).Text);

        game.Tap("あげる");
        // The items go at the tap, before the failure is shown: the only tin disappears and the
        // collars fall from 3 to 2. Once the error is confirmed, both counts must be back at 1 and
        // 3.
        Assert.Equal((false, 2), (Items.ContainsKey(Tin), Items[Collar].Num));
        game.UntilSeen("OK").Tap("OK").UntilScene(SceneNames.FieldMap);

        Assert.Equal([false], told);
        Assert.Equal((1, 3), (Items[Tin].Num, Items[Collar].Num));
        Assert.False(game.Get<PlayerData>().catList.ContainsKey(Siamese));
    }

    [Fact]
    public void Refusing_to_hand_over_sends_the_cat_away_for_now()
    {
        Hold((Tin, 2), (Collar, 1));
        var screen = game.Meet(new FieldCat(Siamese, "drop"));
        game.Stroke(screen, seconds: 20).Until(() => screen.View.IsChoosing);

        // One frame has to pass before the effect of the tap can be read.
        game.Tap("あげない").Step();
        Assert.StartsWith("ねこ缶を1つ\n", screen.View.catMessageText);
        game.Seconds(2.5);
        Assert.Equal(SceneNames.NekoGet, game.Scene);
        game.UntilScene(SceneNames.FieldMap);

        Assert.Equal([false], told);
        Assert.Equal((2, 1), (Items[Tin].Num, Items[Collar].Num));
        Assert.Equal(0, game.Network.Count("/player_cat_get/finish"));
    }

    [Fact]
    public void A_busy_server_is_waited_for_until_the_call_goes_through()
    {
        game.Network.Spoil("/player_cat_get/finish", Faults.Status(Solvane.Network.ApiStatusCode.SERVER_BUSY));
        var cat = game.RingForCat();
        var screen = game.Meet(cat);

        game.Stroke(screen, seconds: 20);
        // Ends on either sign, a dialog to confirm or the final message, so the test does not
        // depend on which comes first.
        game.Until(() => game.Sees("OK") || screen.View.IsCatMessageShown);
        if (game.Sees("OK"))
            game.Tap("OK");
        game.UntilScene(SceneNames.FieldMap);

        Assert.Equal([true], told);
        // Two calls: the one answered as busy and the one that went through.
        Assert.Equal(2, game.Network.Count("/player_cat_get/finish"));
        Assert.True(game.Get<PlayerData>().catList.ContainsKey(cat.MasterID));
    }

    /// <summary>
    /// The owned cat starts at level 1 with 100 experience and the reply brings 250, so 150 is
    /// gained in both rows. Only the row that reaches level 3 shows the effect.
    /// </summary>
    [Theory]
    [InlineData(3, true, 150)]
    [InlineData(1, false, 150)]
    public void An_owned_cat_that_grows_a_level_shows_it_and_says_how_much_it_gained(int newLevel, bool celebrates, int gained)
    {
        var cats = game.Get<PlayerData>().catList;
        var screen = game.Meet(game.RingForCat());
        cats[screen.dropCatMasterId] = new(screen.dropCatMasterId, level: 1, totalExp: 100);

        // Hands the reply straight to the screen, so level and experience do not depend on the
        // server. The outer Exp is the player's new total, 777, while the inner one is the cat's.
        screen.OnGetSuccess(new ApiCatDataGet.Response
        {
            Exp = 777,
            GetCatData = new() { MasterId = screen.dropCatMasterId, Level = newLevel, Exp = 100 + gained },
        });

        Assert.Equal(celebrates, screen.View.CatRoot.FindInChildren<CatLevelUpEffect>().Any());
        Assert.EndsWith($"と\nより仲良くなった!  経験値{gained}を獲得!", screen.View.catMessageText);
        Assert.Equal((newLevel, 100 + gained, 777), (cats[screen.dropCatMasterId].Level, cats[screen.dropCatMasterId].TotalExp, game.Get<PlayerData>().dropExp));
        // By now the effect must have removed itself; in the row without a new level there was
        // none.
        game.Seconds(5.5);
        Assert.Empty(screen.View.CatRoot.FindInChildren<CatLevelUpEffect>());
    }

    /// <summary>
    /// A count of 0 adds no entry, but it does not remove one that is already there.
    /// </summary>
    void Hold(params (int MasterId, int Count)[] items)
    {
        foreach (var (masterId, count) in items.Where(item => item.Count > 0))
            Items[masterId] = new(new CollectionItem { MasterId = masterId, Num = count });
    }
}
