/*
 * Taps the links on the settings, prize form and review screens and checks that the right page
 * opens or that a tip says it cannot. The driver's HasBrowser switch decides which, and it is set
 * after the game has reached the screen or field, just before the links are used. OpenedPages
 * records what was opened, and AssertTold checks the tip.
 */
using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;
using Quillon.Tools;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Tests;

/// <summary>The outside pages that the screens open, on a machine with a browser and on one without.</summary>
public sealed class PageLinkTests
{
    public static TheoryData<string, bool> SettingsEntries => new()
    {
        { TextParameterTable.helpCenter, true },
        { TextParameterTable.supportPage, true },
        { TextParameterTable.criticalIssue, true },
        { SNSLinkButton.Caption, true },
        { TextParameterTable.helpCenter, false },
        { SNSLinkButton.Caption, false },
    };

    [Theory]
    [MemberData(nameof(SettingsEntries))]
    public void The_settings_open_their_pages_or_say_that_none_can_be_shown(string entry, bool hasBrowser)
    {
        using var game = StartPlay.OnTheField().Tap(FieldTexts.menu).Tap(TextParameterTable.systemMenuSetting).UntilScene(SceneNames.Setting);
        game.HasBrowser = hasBrowser;
        var pages = game.Get<PageAddresses>();
        // The cases match the captions in SettingsEntries; the default arm serves the SNS link
        // button, the one entry not named here.
        var page = entry switch
        {
            TextParameterTable.helpCenter => pages.helpPageURL,
            TextParameterTable.supportPage => pages.contactURL,
            TextParameterTable.criticalIssue => pages.supportHangoutURL,
            _ => pages.twitterURL,
        };

        game.Tap(entry).Step();

        Assert.Equal(hasBrowser ? [new Uri(page)] : [], game.OpenedPages);
        // Page and tip exclude each other: a page that opens must leave no tip behind.
        AssertTold(game, told: !hasBrowser);
    }

    [Fact]
    public void The_prize_form_s_links_say_when_no_browser_can_show_them()
    {
        using var game = new GameDriver();
        // The edit has to be in place before the game starts, because RankerView arrives with the
        // init reply on the way to the field.
        game.Network.Spoil("/api/game/init", Faults.Edited<ApiGameInit.Response>(reply => reply.RankerView = true), times: 3);
        game.PassWelcome().AcceptTerms().EnterName().UntilField().Settled();
        game.HasBrowser = false;
        var prize = game.Find<RankingPrizePanel>();

        // The links are tapped only once the form is open and isGetting has gone false, so the tap
        // does not fall into the loading.
        game.Tap(FieldTexts.rankingPrize).Tap(prize.dialog.FormOpenButton).Until(() => prize.formPanel.IsOpen && !prize.isGetting);
        foreach (var link in new[] { prize.formPanel.FaqButton, prize.formPanel.PrivacyPolicyButton })
        {
            game.Tap(link).Step();
            AssertTold(game, told: true);
            // A tip still up from the first link would satisfy the check for the second, so time
            // passes between them.
            game.Seconds(3.5);
        }
        Assert.Empty(game.OpenedPages);
    }

    [Fact]
    public void The_review_s_map_says_when_no_browser_can_show_it()
    {
        // Picked by the button's name and not by a visible text.
        using var game = StartPlay.OnTheField().Tap(FieldTexts.menu).Tap<Button>(button => button.Name == TextParameterTable.systemMenuJudgement);
        game.UntilScene(SceneNames.Judgement);
        var screen = game.Find<Quillon.Spots.JudgementTopUI>();
        // The map button belongs to a review in progress, so one is started first.
        game.UntilReviewReady(screen).StartReview(screen);
        game.HasBrowser = false;

        game.Tap(screen.View.openMapButton).Step();

        AssertTold(game, told: true);
        Assert.Empty(game.OpenedPages);
    }

    static void AssertTold(GameDriver game, bool told)
    {
        // Looks at both the tip that PageLinks holds and the text on screen, so a tip that is set
        // but not drawn fails too.
        Assert.Equal(told ? PageLinks.CannotOpen : "", game.Get<PageLinks>().Tip);
        Assert.Equal(told, game.Sees(PageLinks.CannotOpen));
    }
}
