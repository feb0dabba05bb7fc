using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Solvane;
using Solvane.Engine.UI;

namespace Quillon.Tests.Game.Field;

/// <summary>
/// An achievement's banner comes at once over whatever the player has in front, one after another in the order they were
/// earned, and leaves the rest of the screen to the player.
/// </summary>
public sealed class AchievementBannerTests
{
    const string Ping = "/api/ping/run";
    const int OrdinaryCategory = 1;

    /// <summary>Long enough for the next ping.</summary>
    const double PingSeconds = 70;

    /// <summary>How long the player reads the server's message before the game starts again.</summary>
    const double ReadingSeconds = 45;

    /// <summary>Long enough for the banners that the server itself reported to have gone.</summary>
    const double TurnSeconds = 25;

    /// <summary>A banner has slid in well within this after the reply that brought it.</summary>
    const double SeenSeconds = 1;

    /// <summary>How far up a flick moves the finger.</summary>
    const float FlickUnits = 80;

    static readonly JustGetMedal Medal = new() { MedalId = 1, ClassId = 1 };

    static readonly Earned Walker = new(10, "旅するネコ"), Collector = new(11, "宝物でいっぱい"), FriendOfAll = new(12, "町じゅうが友だち");

    // A sheet over the field, scenes over it and one in its place, and the new level.
    [Theory]
    [InlineData("statistics")]
    [InlineData("wallet")]
    [InlineData("reviews")]
    [InlineData("proposal")]
    [InlineData("level-up")]
    public void Achievements_that_a_ping_brings_are_seen_over_the_screen_in_front_one_after_another_clear_of_its_buttons(string name)
    {
        using var game = StartPlay.OnTheField();
        var banner = game.Find<AchievementNotificationView>();
        var screen = FieldScreens.All.Single(screen => screen.Name == name);
        game.Until(() => !banner.OnShow, TurnSeconds);
        screen.Open(game);
        var scene = game.Scene;
        var buttons = game.World.All<Button>().Where(button => button is { IsShown: true, IsInteractable: true, IsCovered: false }).ToList();
        Assert.NotEmpty(buttons);

        game.Network.Spoil(Ping, Reporting([Walker, Collector, FriendOfAll]));
        game.Until(() => IsRecorded(game, Walker), PingSeconds, $"a ping's reply over the {name}");
        game.Until(() => IsAnnouncing(banner, Walker) && game.Sees(Walker.Name), SeenSeconds, $"the banner over the {name}").Seconds(0.5);
        Assert.Equal(scene, game.Scene);
        Assert.All(buttons, button => Assert.False(button.IsCovered || button.VisibleRect.Intersect(banner.Card.VisibleRect) is { IsEmpty: false },
            $"{button.Name} under the banner"));

        // Each next one at the first frame after the one before has slid out.
        foreach (var next in new[] { Collector, FriendOfAll })
        {
            game.Until(() => !banner.OnShow, TurnSeconds).Step();
            Assert.True(IsAnnouncing(banner, next), $"{next.Name} after the one before");
            game.Until(() => game.Sees(next.Name), SeenSeconds, $"{next.Name} over the {name}");
        }
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void A_banner_that_shows_as_a_sheet_opens_stays_over_it_takes_its_flick_and_lets_the_sheet_have_the_other_taps()
    {
        using var game = StartPlay.OnTheField();
        var banner = game.Find<AchievementNotificationView>();
        game.Until(() => !banner.OnShow, TurnSeconds);
        game.Network.Spoil(Ping, Reporting([Walker]));
        game.Until(() => IsAnnouncing(banner, Walker), PingSeconds, "the banner on the field");

        game.FromStatsMenu(FieldTexts.statistics).Seconds(0.5);
        var sheet = game.Find<AchievementSystemHeader>();
        Assert.True(sheet.IsOpen);
        Assert.True(game.Sees(Walker.Name), "the banner over the sheet");
        Assert.True(game.World.UI.HitTest(banner.Card.VisibleRect.Center)?.IsWithin(banner), "the banner hit first");

        game.Tap("デイリー").Seconds(0.5);
        Assert.True(game.Sees(TextParameterTable.dailyMissionTitle), "the sheet's own tab beside the banner");
        Assert.True(banner.OnShow);

        // Only a drag that begins upward sends it away; one down or across leaves it where it is.
        var middle = banner.Card.VisibleRect.Center;
        foreach (var away in new[] { new Vector2(0, -FlickUnits), new Vector2(FlickUnits, 0) })
        {
            game.Drag(middle, middle + away).Seconds(0.5);
            Assert.True(banner.OnShow, $"after a drag by {away}");
            Assert.Equal(middle, banner.Card.VisibleRect.Center);
        }
        game.Drag(middle, middle + new Vector2(0, FlickUnits)).Seconds(0.5);
        Assert.False(banner.OnShow, "flicked away");
        game.TapClose().Seconds(0.5);
        Assert.False(sheet.IsOpen);
    }

    [Fact]
    public void A_medal_and_an_achievement_that_one_ping_brings_show_together()
    {
        using var game = StartPlay.OnTheField();
        var banner = game.Find<AchievementNotificationView>();
        var medals = game.Find<MedalRealtimeGetUI>();
        game.Until(() => !banner.OnShow, TurnSeconds);

        game.Network.Spoil(Ping, Reporting([Walker], Medal));
        game.Until(() => IsRecorded(game, Walker), PingSeconds, "the ping's reply");
        game.Until(() => medals.OkButton.Interactable && game.Sees(Walker.Name), SeenSeconds, "the medal and the banner");

        game.Tap(medals.OkButton).Until(() => !medals.OnOpenDialog);
        Assert.True(IsAnnouncing(banner, Walker));
    }

    [Fact]
    public void An_achievement_reported_before_the_field_is_there_is_seen_over_the_name_entry()
    {
        using var game = new GameDriver();
        game.Network.Spoil(Ping, Reporting([Walker]));
        game.PassWelcome().AcceptTerms().UntilScene(SceneNames.NewUser);
        game.Until(() => IsRecorded(game, Walker), what: "the first ping's reply");

        game.Until(() => game.Sees(Walker.Name), SeenSeconds, "the banner over the name entry");
        Assert.Equal(SceneNames.NewUser, game.Scene);
    }

    [Fact]
    public void An_achievement_reported_while_the_game_starts_again_after_a_reset_is_seen_over_the_start()
    {
        using var game = StartPlay.OnTheField();

        // The server has the game start again. The player reads its message for a while, and the notices of the start come
        // late, so that the next ping is answered before the field is there.
        game.Network.Spoil(Ping, Faults.Status(533));
        game.Network.Spoil(Ping, Reporting([FriendOfAll]));
        game.UntilSeen(TextParameterTable.commonNetworkErrorTitle, PingSeconds).Seconds(ReadingSeconds);
        game.Network.Spoil("/information/", Faults.Delayed(PingSeconds - ReadingSeconds));
        game.Tap(TextParameterTable.guiCommonOk);
        game.Until(() => game.Network.Count("/api/game/init") > 1, what: "the start again");
        game.Until(() => IsRecorded(game, FriendOfAll), PingSeconds, "the ping's reply during the start");

        game.Until(() => game.Sees(FriendOfAll.Name), SeenSeconds, "the banner during the start");
        Assert.Equal(SceneNames.StartUp, game.Scene);
    }

    static bool IsRecorded(GameDriver game, Earned achievement) => game.Get<PlayerData>().achievementList.ContainsKey(achievement.Id);

    static bool IsAnnouncing(AchievementNotificationView banner, Earned achievement) =>
        banner.OnShow && banner.Message.StartsWith(achievement.Name);

    // After whatever the server itself reports.
    static Fault Reporting(Earned[] achievements, params JustGetMedal[] medals) => Faults.Edited<ApiPingRun.Response>(reply =>
    {
        reply.JustGetMedal = [.. reply.JustGetMedal.Present(), .. medals];
        reply.JustGetAchievements =
        [
            .. reply.JustGetAchievements.Present(),
            .. achievements.Select(achievement =>
                new AchievementResponse { Id = $"achievement-{achievement.Id}", MasterId = achievement.Id, Category = OrdinaryCategory }),
        ];
    });

    /// <summary>One of the local server's achievements that no new player reaches on its own.</summary>
    sealed record Earned(int Id, string Name);
}
