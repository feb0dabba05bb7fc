/*
 * Takes the game from launch or a soft reset to its first playable scene, with progress on the
 * loading screen. Awake removes other loading controllers, Start applies the resets, and StartGame
 * then goes strictly in order: fade in, greeting, server login, location service, and last the
 * name entry or the field. A failed login ends the chain early.
 */
using Quillon.Network;
using Quillon.UI;
using Solvane;
using Solvane.Scenes;

namespace Quillon;

/// <summary>The first scene, and the target of every soft reset: from a fresh client to the field or to the name entry.</summary>
public sealed class StartUp(
    StartUpResets resets,
    LocationWait location,
    QLServer qlServer,
    SceneManager sceneManager,
    PlayerData playerData,
    SaveData saveData,
    SoundPlayer soundPlayer,
    SoftReset softReset,
    FadeManager fade,
    FadeTransitions transitions) : LoadingController(sceneManager, new(qlServer, $"v{Solvane.Version.versionString}"))
{
    /// <summary>
    /// Points on the main bar where the stages begin, from 0.1 to 0.9. They must keep rising, or
    /// the bar would run backwards.
    /// </summary>
    const float AtServer = 0.1f;
    const float AtLocation = 0.8f;
    const float AtScene = 0.85f;
    const float AtTiles = 0.9f;

    protected override void Awake()
    {
        foreach (var earlier in World.All<LoadingController>().Where(controller => controller != this))
        {
            earlier.Active = false;
            earlier.Destroy();
        }
        Add(screen);
    }

    protected override void Start()
    {
        // Has to precede StartGame, whose login would otherwise work on state that the resets then
        // change.
        resets.Apply();
        screen.LoadTitle(qlServer.OnError);
        soundPlayer.Initialize();
        soundPlayer.PlayLoadingStartUpBGM();
        Run(StartGame());
    }

    Routine StartGame()
    {
        screen.ShowProgress(0, "initializing C-System");
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
        yield return Wait.While(() => fade.isFading);

        // The second test keeps a soft reset from greeting again a player who had no save at
        // launch.
        if (!saveData.ExistedAtLaunch && !softReset.HasHappened)
            yield return Wait.For(Welcome());

        screen.ShowProgress(AtServer, "initializing N-System");
        yield return Wait.For(qlServer.Initialize(new LoadProgress(screen.subSlider)));
        screen.subSlider.Alpha = 0;
        // No later stage runs without a login: the message stays up under a full bar, and this
        // controller is not destroyed.
        if (!qlServer.isInitialized)
        {
            screen.ShowProgress(1, "Couldn't login to server.");
            yield break;
        }

        screen.ShowProgress(AtLocation, "initializing G-System");
        yield return Wait.For(location.UntilServiceRuns(screen));
        yield return Wait.For(playerData.player.userName == "" ? AskForName() : EnterField());

        soundPlayer.StopLoadingStartUpBGM();
        soundPlayer.PlayLoadFieldMapBGM();
        Destroy();
    }

    Routine Welcome()
    {
        var dialog = screen.Add(new WelcomeDialog());
        dialog.StartButton.Clicked.Subscribe(dialog, () => dialog.Dismiss());
        dialog.Open();
        yield return Wait.Until(() => dialog.IsDestroyed);
    }

    Routine AskForName()
    {
        screen.ShowProgress(AtScene, "loading TS");
        return ChangeScene(SceneNames.NewUser, transitions.instanceQuick, unload: true);
    }

    Routine EnterField()
    {
        yield return Wait.For(location.UntilFirstFix(screen));
        yield return Wait.For(LoadField(AtScene, AtTiles));
    }

    sealed class LoadProgress(Gauge progressSlider) : IProgress<float>
    {
        /// <summary>
        /// Each report makes the sub-slider visible again; StartGame hides it once the login has
        /// ended.
        /// </summary>
        public void Report(float value) => (progressSlider.Alpha, progressSlider.Value) = (1, value);
    }
}
