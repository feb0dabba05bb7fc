/*
 * Plays a full review and then the ways in which a review can fail or be empty. One screen goes
 * through loading, tutorial, answers, a failed send, the reward and a report. After it the screen
 * is opened twice more, once with no spots and once with the request refused. The tour ends on the
 * read-only page of a spot touched in the first review.
 */
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>Reviewing spots: the tutorial, the questions and the map, the panels, and the read-only page.</summary>
sealed class ReviewTour() : Tour("review")
{
    const double Settling = 0.6;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = StartPlay.OnTheField(options);
        // The five-second delay is set before opening, and the opening does not wait, so the
        // picture one second later shows the loading state.
        game.Network.Spoil("/api/portal_request/data", Faults.Delayed(5));
        var screen = game.OpenReviewsWithoutWaiting();
        shoot(game.Seconds(1), "loading");
        game.UntilReviewReady(screen);
        Shoot("tutorial");
        game.StartReview(screen);
        Shoot("spot");
        game.Tap(screen.View.generalSelect.HelpButton);
        Shoot("help-pictures");
        game.Tap(screen.HelpPanel.helpCloseButton).Tap(screen.View.dupeSelect.HelpButton);
        Shoot("help-text");
        game.Tap(screen.HelpPanel.helpCloseButton);
        game.Answer(screen.View.generalSelect, 2).Answer(screen.View.nameSumSelect, 1);
        Shoot("answered");
        game.Answer(screen.View.dupeSelect, 2);
        // With no marker on the map nothing is tapped, and the picture is taken all the same.
        if (screen.View.ReviewMap.Markers is [var first, ..])
            game.Tap(first);
        Shoot("map");
        game.Answer(screen.View.addressSelect, 2).Answer(screen.View.safetySelect, 1);
        Shoot("ready");

        // The send fails with this status and message; the retry button then leads back to the
        // form, where send is tapped again.
        game.Network.Spoil("/api_judge", Faults.Status(630, "評価の受付は終了しました"));
        game.Tap(screen.View.sendButton);
        Shoot("send-failed");
        game.Tap(screen.DialogManager.RetryButton).Tap(screen.View.sendButton);
        // The reward is caught 0.3 seconds after the send, and the next picture, 0.6 seconds
        // later, shows the thanks that follow it.
        shoot(game.Seconds(0.3), "reward");
        Shoot("thanks");

        game.Tap(screen.DialogManager.ContinueButton).UntilReviewReady(screen);
        game.Answer(screen.View.generalSelect, 0);
        Shoot("report");
        game.Tap(screen.DialogManager.DenyCancelButton);

        game.Tap(screen.View.CloseButton).UntilScene(SceneNames.FieldMap);
        // The reply arrives as usual but with its list of spots emptied, which gives the none-left
        // dialog rather than an error.
        game.Network.Spoil("/api/portal_request/data", Faults.Edited<ApiPortalReviewingPortalParam.Response>(reply => reply.Portals = []));
        var empty = game.OpenReviews();
        Shoot("none-left");
        game.Tap(empty.DialogManager.CloseButton).UntilScene(SceneNames.FieldMap);

        game.Network.Spoil("/api/portal_request/data", Faults.Refused);
        var failed = game.OpenReviews();
        Shoot("load-failed");
        game.Tap(failed.DialogManager.CloseButton).UntilScene(SceneNames.FieldMap);

        // The spot comes from the first review's screen object, although two more review screens
        // have opened and closed since.
        var spot = screen.TouchedPortal!;
        game.ViewSpot(spot, TextParameterTable.judgedPortal);
        Shoot("view-only");
        game.Tap(TextParameterTable.guiCommonOk);
        Shoot("view-only-open");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
