/*
 * Plays the game at random from a seed, then demands that a player can get back to a working
 * field. A test brings a GameDriver into some state, by RandomPlay.Play or by steering it into a
 * known trap, and lets ReturnToWorkingField find the way out. Apart from the test of IsOnTheField
 * nothing is asserted here, so a failure has to come as an exception from the driver or from the
 * player.
 */
using Quillon.Tools;

namespace Quillon.Tests.E2e;

public class RandomPlayTests
{
    const int Actions = 150;

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_restless_player_on_a_bad_network_can_always_get_back_to_a_working_field(int seed, bool fromFirstStart)
    {
        // The one seed goes to both the game's options and the player, so a row names its whole
        // case by that number.
        var options = RandomPlay.Options(seed);
        using var game = fromFirstStart ? new GameDriver(options) : StartPlay.OnTheField(options);

        new RandomPlay(game, seed).Play(Actions).ReturnToWorkingField();
    }

    [Fact]
    public void A_field_that_fades_out_to_quit_is_no_longer_the_field()
    {
        using var game = StartPlay.OnTheField();
        var play = new RandomPlay(game, seed: 1);
        Assert.True(play.IsOnTheField());

        // The back key under the fade takes the dialog away, and the game quits all the same.
        game.Back().Tap(TextParameterTable.guiCommonOk).Back().Seconds(0.1);

        Assert.False(play.IsOnTheField());
    }

    /// <summary>The seed's spot close-up is cut short by a new level, whose change of scene refuses the spot's screen.</summary>
    [Fact]
    public void A_close_up_cut_short_by_a_new_level_gives_the_field_its_overlay_back()
    {
        // The close-up depends on where this seed leads within 300 actions, so neither number can
        // be changed freely.
        const int Seed = 6070;
        using var game = StartPlay.OnTheField(RandomPlay.Options(Seed));

        new RandomPlay(game, Seed).Play(300).ReturnToWorkingField();
    }

    [Fact]
    public void The_way_back_closes_the_menu_that_the_shop_gives_back_on_closing()
    {
        using var game = StartPlay.OnTheField();
        FieldScreens.All.First(screen => screen.Name == "shop").Open(game);
        game.Back().Seconds(1);

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }

    [Fact]
    public void The_way_back_leaves_a_form_whose_choices_read_as_the_answers_of_a_dialog()
    {
        using var game = StartPlay.OnTheField();
        var reviews = game.OpenReviews();
        game.StartReview(reviews).Answer(reviews.View.generalSelect, 2).Seconds(1).Wheel(Solvane.Engine.Screen.Center, 10).Seconds(1);

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }

    [Fact]
    public void The_way_back_fetches_the_terms_again_when_they_did_not_come()
    {
        using var game = new GameDriver();
        // The fault has to be in place before the welcome is passed, because the terms are fetched
        // after it.
        game.Network.Spoil("/eula/", Faults.Refused, times: 10);
        game.PassWelcome().UntilSeen("利用規約をダウンロードできませんでした");

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }

    [Fact]
    public void The_way_back_starts_again_a_game_that_quits_after_the_terms_were_declined()
    {
        using var game = new GameDriver();
        game.PassWelcome().Tap("同意しない");

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }

    /// <summary>
    /// A way back that tapped the box without looking at it would take the tick off again.
    /// </summary>
    [Fact]
    public void The_way_back_leaves_ticked_terms_ticked()
    {
        using var game = new GameDriver();
        game.PassWelcome().Tap<Quillon.UI.CheckBox>();

        new RandomPlay(game, seed: 1).ReturnToWorkingField();
    }
}
