using Quillon.UI;

namespace Quillon.Tools;

/// <summary>The road from the title to the field.</summary>
public static class StartPlay
{
    public const string PlayerName = "たま";

    extension(GameDriver game)
    {
        /// <summary>A new player who has come the whole way, read the notice and the tutorial, and now sees the bare field.</summary>
        public static GameDriver OnTheField(GameOptions? options = null) => GameDriver.AtTheNotice(options).Settled();

        /// <summary>A new player who has just reached the field, where the notice after the start is about to show.</summary>
        public static GameDriver AtTheNotice(GameOptions? options = null) =>
            new GameDriver(options).PassWelcome().AcceptTerms().EnterName().UntilField();

        public GameDriver PassWelcome() => game.Tap("はじめる");

        public GameDriver AcceptTerms() => game.Tap<CheckBox>().Tap("同意する");

        public GameDriver EnterName(string name = PlayerName) =>
            game.UntilScene(SceneNames.NewUser).Tap<Solvane.Engine.UI.TextField>().Type(name).Tap(TextParameterTable.registerButton);

        /// <summary>Answers the notice that follows the start, and pages through the tutorial when it comes.</summary>
        public GameDriver Settled()
        {
            game.Tap(TextParameterTable.guiCommonOk);
            var tutorial = game.Find<TutorialUI>();
            var playerData = game.Get<PlayerData>();
            game.Until(() => tutorial.IsOpen || playerData.TutorialFlags.Contains(TutorialUI.TutorialId), what: "the tutorial");
            while (tutorial.IsOpen && game.Texts.Contains(TextParameterTable.TutorialNextButtonText))
                game.Tap(TextParameterTable.TutorialNextButtonText).Seconds(0.5);
            if (tutorial.IsOpen)
                game.Tap(TextParameterTable.TutorialCloseButtonText);
            return game.Seconds(0.5);
        }

        /// <summary>Waits until the loading screen has made way for the field; also after a restart or a soft reset.</summary>
        public GameDriver UntilField() => game.UntilScene(SceneNames.FieldMap).Until(() => game.World.Find<LoadingScreen>() == null);
    }
}
