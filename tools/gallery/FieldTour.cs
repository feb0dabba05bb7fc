/*
 * Walks two games through the field and takes a picture at each stop. The first runs from the
 * welcome, terms and name into the field, then through tutorial, menu and faults, and is disposed
 * before the second starts. The second has a clock of its own, set to night, and ends in the shop.
 * Each stage leaves the game where the next expects it, so the order of the steps matters.
 */
using Quillon.Desktop;
using Quillon.Field;
using Solvane.Engine.UI;

namespace Quillon.Tools;

/// <summary>The field by day and by night, with its menus, sheets, notices and ticker.</summary>
sealed class FieldTour() : Tour("field")
{
    const double Settling = 0.6;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using (var game = new GameDriver(options).PassWelcome().AcceptTerms().EnterName().UntilField())
        {
            void Shoot(string name) => shoot(game.Seconds(Settling), name);

            Shoot("notice");
            game.Tap(TextParameterTable.guiCommonOk).Until(() => game.Find<TutorialUI>().IsOpen);
            // The page number only names the picture; the loop ends when the next button's text is
            // gone from the screen. With three pages it shoots tutorial-1 and tutorial-2, and the
            // last page is shot after the loop.
            for (var page = 1; game.Texts.Contains(TextParameterTable.TutorialNextButtonText); page++)
            {
                Shoot($"tutorial-{page}");
                game.Tap(TextParameterTable.TutorialNextButtonText);
            }
            Shoot("tutorial-last");
            game.Tap(TextParameterTable.TutorialCloseButtonText).Seconds(10);
            Shoot("day");
            game.Hold(3, Key.W).Drag(new(560, 500), new(360, 760)).Wheel(Screen.Center, -4);
            Shoot("turned-and-zoomed-out");
            // The key stays down across the picture, so that the cat is caught in mid-walk; it
            // must be released before the menu is used.
            game.World.Input.KeyDown(Key.D);
            game.Seconds(1.5);
            Shoot("walking-right");
            game.World.Input.KeyUp(Key.D);
            game.Tap(FieldTexts.menu);
            Shoot("menu");
            game.Tap(TextParameterTable.systemMenuHelp);
            Shoot("help");
            game.Back().Tap(TextParameterTable.systemMenuShop);
            Shoot("shop");
            game.Back().Back().Back();
            Shoot("quit");
            game.Tap(TextParameterTable.guiCommonNo);

            // The most gold that a balance holds, beside the player's level, over the progress menu.
            game.Player.SetGold(int.MaxValue);
            // The gold was set on the player's data directly, so the header is told to redraw its
            // count.
            game.Find<HeaderUI>().RefleshCoin();
            game.Tap<Button>(button => button.Name == TextParameterTable.systemMenuStats);
            Shoot("progress-menu-most-gold");
            game.TapClose().Seconds(Settling);
            // The refusal is set for many requests, so that retries fail too until the notice
            // shows; Mend then lifts it before the location signal is cut, which keeps the two
            // states apart.
            game.Network.Spoil("/api/", Faults.Refused, times: 50);
            game.Until(() => game.Find<FieldMapController>().Notices.IsNetworkNoticeShown, 120);
            Shoot("network-unstable");
            game.Network.Mend();
            game.Get<SimulatedLocation>().HasSignal = false;
            Shoot("no-location");
        }

        using var night = new GameDriver(options with { Now = new(2026, 4, 4, 21, 0, 0, TimeSpan.FromHours(9)) });
        // The reply is edited to report two approvals before the game first reaches the field; the
        // approvals bell is tapped further on.
        night.Network.Spoil("/api/live_message/get", Faults.Edited<Network.ApiLiveMessageList.Response>(reply => reply.ApprovalCount = 2));
        night.PassWelcome().AcceptTerms().EnterName().UntilField().Settled().Seconds(10);
        var player = night.Get<PlayerData>().player;
        player.SetExp(player.currentExpTotal + 30);
        shoot(night.Seconds(2.8), "night-experience");
        night.Tap(night.Find<TextMessage>().approveNotifyBell);
        shoot(night.Seconds(Settling), "night-approvals");
        night.Tap(TextParameterTable.guiCommonOk).Seconds(1).Wheel(Screen.Center, -4);
        shoot(night.Seconds(Settling), "night-zoomed-out");

        // The shop cat greets at random: the longest greeting, in a smaller size of its own.
        night.Wheel(Screen.Center, 4).OpenShop();
        // Reopening draws another greeting. After 20 tries the loop gives up, and the picture
        // shows whichever greeting is there.
        for (var tries = 0; tries < 20 && !night.Sees(LongGreeting); tries++)
            night.CloseShop().OpenShop();
        shoot(night.Seconds(Settling), "shop-long-greeting");
    }

    /// <summary>
    /// Only the start of the greeting, enough to recognise it on the screen.
    /// </summary>
    const string LongGreeting = "経験値アップアイテムは";
}
