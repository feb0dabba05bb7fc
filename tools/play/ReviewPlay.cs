using Quillon.Spots;
using Solvane.Scenes;

namespace Quillon.Tools;

/// <summary>Reviewing other players' spots, as the field opens it.</summary>
public static class ReviewPlay
{
    extension(GameDriver game)
    {
        /// <summary>Opens the review from the menu, and waits until the first spot or the panel that says there is none.</summary>
        public JudgementTopUI OpenReviews()
        {
            var screen = game.OpenReviewsWithoutWaiting();
            game.UntilReviewReady(screen);
            return screen;
        }

        /// <summary>Opens the review of one spot, as a tap on it on the field does.</summary>
        public JudgementTopUI ReviewSpot(PortalParameters spot)
        {
            var playerData = game.Get<PlayerData>();
            (playerData.TouchedPortal, playerData.DistantPortalJudgement) = (spot, false);
            return game.OpenReviewScene(SceneNames.Judgement);
        }

        /// <summary>Opens the read-only page of a spot under review with the field's message.</summary>
        public JudgementViewOnly ViewSpot(PortalParameters spot, string message)
        {
            var playerData = game.Get<PlayerData>();
            (playerData.TouchedPortal, playerData.DistantPortalJudgement, playerData.JudgementViewOnlyMessage) = (spot, false, message);
            game.Get<SceneManager>().LoadSceneAdditive(SceneNames.JudgementViewOnly);
            game.UntilScene(SceneNames.JudgementViewOnly);
            return game.Find<JudgementViewOnly>();
        }

        /// <summary>Opens the review from the menu and returns at once.</summary>
        public JudgementTopUI OpenReviewsWithoutWaiting() =>
            game.FromMenu(TextParameterTable.systemMenuJudgement).UntilScene(SceneNames.Judgement).Find<JudgementTopUI>();

        /// <summary>Waits until the first spot is shown and its tutorial is open, or a panel says why there is none.</summary>
        public GameDriver UntilReviewReady(JudgementTopUI screen) =>
            game.Until(() => !screen.DialogManager.HeldTags.Contains(DialogTag.dataload));

        /// <summary>Starts the review and waits until its map stands.</summary>
        public GameDriver StartReview(JudgementTopUI screen) =>
            game.Tap(TextParameterTable.tutorPanelStartButton).Until(() => screen.HasMap && !screen.DialogManager.IsLoadingShown);

        /// <summary>Answers a question by the index of the answer: 0 "いいえ", 1 "わからない", 2 "はい".</summary>
        public GameDriver Answer(JudgementSelect question, int answer) => game.Tap(question.AnswerButtons[answer]);

        JudgementTopUI OpenReviewScene(string scene)
        {
            game.Get<SceneManager>().LoadSceneAdditive(scene);
            game.UntilScene(scene);
            var screen = game.Find<JudgementTopUI>();
            game.UntilReviewReady(screen);
            return screen;
        }
    }
}
