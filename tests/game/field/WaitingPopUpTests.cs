using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Solvane;

namespace Quillon.Tests.Game.Field;

/// <summary>
/// What a ping brings while the field is not there, or while something lies over it, waits until the field is in front: a
/// medal for its dialog, an achievement for its banner.
/// </summary>
public sealed class WaitingPopUpTests
{
    const string Ping = "/api/ping/run";
    const int OrdinaryCategory = 1;

    /// <summary>Long enough for the next ping.</summary>
    const double PingSeconds = 70;

    /// <summary>How long the player reads the server's message before the game starts again.</summary>
    const double ReadingSeconds = 45;

    /// <summary>Long enough for a banner that waits behind one that the server itself reported.</summary>
    const double TurnSeconds = 25;

    /// <summary>Far longer than a medal takes to pop up on the bare field.</summary>
    const double WaitingSeconds = 3;

    static readonly JustGetMedal Medal = new() { MedalId = 1, ClassId = 1 };

    static readonly Earned Walker = new(10, "旅するネコ"), Collector = new(11, "宝物でいっぱい"), FriendOfAll = new(12, "町じゅうが友だち");

    [Fact]
    public void A_medal_waits_while_the_notice_the_tutorial_or_the_quit_dialog_is_open()
    {
        using var game = new GameDriver().PassWelcome().AcceptTerms().EnterName().UntilField();
        var medals = game.Find<MedalRealtimeGetUI>();
        var tutorial = game.Find<TutorialUI>();
        var queue = game.Get<PlayerData>().getMedalQueue;

        game.UntilSeen(TextParameterTable.testVersionAttentionTitle);
        queue.Enqueue(Medal);
        game.Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the notice");

        // The tutorial opens once its first picture has come, and nothing pops up meanwhile to lie under it.
        game.Tap(TextParameterTable.guiCommonOk).Until(() => tutorial.IsOpen, what: "the tutorial").Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the tutorial");
        while (game.Texts.Contains(TextParameterTable.TutorialNextButtonText))
            game.Tap(TextParameterTable.TutorialNextButtonText).Seconds(0.5);
        game.Tap(TextParameterTable.TutorialCloseButtonText).Until(() => medals.OnOpenDialog, what: "the medal after the tutorial");
        game.Until(() => medals.OkButton.Interactable).Tap(medals.OkButton).Until(() => !medals.OnOpenDialog);

        game.UntilMapInView().Back().UntilSeen(TextParameterTable.quitConfirm);
        queue.Enqueue(Medal);
        game.Seconds(WaitingSeconds);
        Assert.False(medals.OnOpenDialog, "under the quit dialog");
        game.Tap(TextParameterTable.guiCommonNo).Until(() => medals.OnOpenDialog, what: "the medal after the quit dialog");
    }

    [Fact]
    public void Achievements_reported_at_the_start_and_under_the_proposal_are_announced_on_the_field_in_turn()
    {
        using var game = new GameDriver();
        var (atStart, underProposal) = (Walker, Collector);

        game.Network.Spoil(Ping, Reporting(atStart));
        game.PassWelcome().AcceptTerms().UntilScene(SceneNames.NewUser);
        game.Until(() => IsRecorded(game, atStart), what: "the first ping's reply");
        Assert.Null(game.World.Find<FieldMapController>());

        // It waits while the notice and the tutorial are in front of the field.
        game.EnterName().UntilField();
        var banner = game.Find<AchievementNotificationView>();
        Assert.False(banner.OnShow);
        game.Settled();
        game.Until(() => IsAnnouncing(banner, atStart), TurnSeconds, "the banner of the achievement at the start");

        var proposal = FieldScreens.All.Single(screen => screen.Name == "proposal");
        game.Until(() => !banner.OnShow, TurnSeconds);
        proposal.Open(game);
        game.Network.Spoil(Ping, Reporting(underProposal));
        game.Until(() => IsRecorded(game, underProposal), PingSeconds, "a ping's reply under the proposal").Seconds(1);
        Assert.Equal(SceneNames.PortalRequest, game.Scene);
        Assert.False(banner.OnShow);

        proposal.Close(game);
        game.Until(() => IsAnnouncing(banner, underProposal), TurnSeconds, "the banner of the achievement under the proposal").Seconds(0.5);
        Assert.True(game.Sees(underProposal.Name));
    }

    [Fact]
    public void A_banner_waits_for_the_medal_that_the_same_ping_brought()
    {
        using var game = StartPlay.OnTheField();
        var achievement = Walker;
        var banner = game.Find<AchievementNotificationView>();
        var medals = game.Find<MedalRealtimeGetUI>();

        game.Until(() => !banner.OnShow, TurnSeconds);
        game.Network.Spoil(Ping, Reporting(achievement, Medal));
        game.Until(() => medals.OnOpenDialog || banner.OnShow, PingSeconds, "the medal or the banner");
        Assert.True(medals.OnOpenDialog, "the medal first");
        Assert.False(banner.OnShow, "the banner behind the medal");

        game.Until(() => medals.OkButton.Interactable).Tap(medals.OkButton);
        game.Until(() => IsAnnouncing(banner, achievement), TurnSeconds, "the banner after the medal");
        Assert.False(medals.OnOpenDialog);
    }

    // These scenes open over the field, which stays behind them: the banner would slide in under them, unseen.
    [Theory]
    [InlineData("wallet")]
    [InlineData("reviews")]
    public void An_achievement_reported_under_a_scene_over_the_field_is_announced_once_the_field_is_in_front(string name)
    {
        using var game = StartPlay.OnTheField();
        var achievement = Walker;
        var banner = game.Find<AchievementNotificationView>();
        var screen = FieldScreens.All.Single(screen => screen.Name == name);

        game.Until(() => !banner.OnShow, TurnSeconds);
        screen.Open(game);
        game.Network.Spoil(Ping, Reporting(achievement));
        game.Until(() => IsRecorded(game, achievement), PingSeconds, $"a ping's reply under the {name}").Seconds(WaitingSeconds);
        Assert.NotEqual(SceneNames.FieldMap, game.Scene);
        Assert.False(banner.OnShow, $"under the {name}");

        screen.Close(game);
        game.Until(() => IsAnnouncing(banner, achievement), TurnSeconds, $"the banner of the achievement under the {name}").Seconds(0.5);
        Assert.True(game.Sees(achievement.Name));
    }

    [Fact]
    public void An_achievement_reported_while_the_game_starts_again_after_a_reset_is_announced_on_the_field()
    {
        using var game = StartPlay.OnTheField();
        var achievement = FriendOfAll;

        // The server has the game start again. The player reads its message for a while, and the notices of the start come
        // late, so that the next ping is answered before the field is there.
        game.Network.Spoil(Ping, Faults.Status(533));
        game.Network.Spoil(Ping, Reporting(achievement));
        game.UntilSeen(TextParameterTable.commonNetworkErrorTitle, PingSeconds).Seconds(ReadingSeconds);
        game.Network.Spoil("/information/", Faults.Delayed(PingSeconds - ReadingSeconds));
        game.Tap(TextParameterTable.guiCommonOk);
        game.Until(() => game.Network.Count("/api/game/init") > 1, what: "the start again");
        game.Until(() => IsRecorded(game, achievement), PingSeconds, "the ping's reply during the start");
        Assert.Equal(SceneNames.StartUp, game.Scene);

        game.UntilField().Seconds(1);
        var banner = game.Find<AchievementNotificationView>();
        Assert.False(banner.OnShow);
        game.Tap(TextParameterTable.guiCommonOk);
        game.Until(() => IsAnnouncing(banner, achievement), TurnSeconds, "the banner of the achievement during the start").Seconds(0.5);
        Assert.True(game.Sees(achievement.Name));
    }

    static bool IsRecorded(GameDriver game, Earned achievement) => game.Get<PlayerData>().achievementList.ContainsKey(achievement.Id);

    static bool IsAnnouncing(AchievementNotificationView banner, Earned achievement) =>
        banner.OnShow && banner.Message.StartsWith(achievement.Name);

    // Beside whatever the server itself reports.
    static Fault Reporting(Earned achievement, params JustGetMedal[] medals) => Faults.Edited<ApiPingRun.Response>(reply =>
    {
        reply.JustGetMedal = [.. reply.JustGetMedal.Present(), .. medals];
        reply.JustGetAchievements =
        [
            .. reply.JustGetAchievements.Present(),
            new AchievementResponse { Id = $"achievement-{achievement.Id}", MasterId = achievement.Id, Category = OrdinaryCategory },
        ];
    });

    /// <summary>One of the local server's achievements that no new player reaches on its own.</summary>
    sealed record Earned(int Id, string Name);
}
