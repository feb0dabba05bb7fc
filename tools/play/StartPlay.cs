using Quillon.UI;

namespace Quillon.Tools;

/// <summary>The road from the title to the field.</summary>
public static class StartPlay
{
    public const string PlayerName = "たま";

    extension(GameDriver game)
    {
        /// <summary>A new player who has come the whole way, and now sees the bare field.</summary>
        public static GameDriver OnTheField(GameOptions? options = null) =>
            new GameDriver(options).PassWelcome().AcceptTerms().EnterName().UntilField();

        public GameDriver PassWelcome() => game.Tap("はじめる");

        public GameDriver AcceptTerms() => game.Tap<CheckBox>().Tap("同意する");

        public GameDriver EnterName(string name = PlayerName) =>
            game.UntilScene(SceneNames.NewUser).Tap<Solvane.Engine.UI.TextField>().Type(name).Tap(TextParameterTable.registerButton);

        /// <summary>Waits until the loading screen has made way for the field; also after a restart or a soft reset.</summary>
        public GameDriver UntilField() => game.UntilScene(SceneNames.FieldMap).Until(() => game.World.Find<LoadingScreen>() == null);
    }
}
