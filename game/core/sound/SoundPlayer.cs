using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>The sound catalogue: one cue for each moment of the game, obeying the player's mute switches.</summary>
public sealed partial class SoundPlayer(SoundManager audio, AudioMixer settingMixer, PlayerData playerData) : Node
{
    const float stopFadeOutTime = 0.5f;
    const float StartUpFadeOutTime = 0.5f;
    const float ArrivalPause = 1.5f;
    const float ArrivalCrossFadeTime = 1.5f;

    readonly Queue<Action<SoundClips>> earlyCues = [];
    SoundClips? clips;

    public bool isInitialized { get; private set; }

    /// <summary>Only the first call acts.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        audio.SetMixer(settingMixer);
        isInitialized = true;
    }

    public void PlayGoldSE() => Cue(it => PlaySE(it.getGoldSound, oneShot: true));

    public void PlayLoadingStartUpBGM() => Cue(it =>
    {
        if (!playerData.muteBGM)
            audio.PlayBGM(it.getLoadingStartUpBgm, isLoop: true, forcePlayBGM: true);
    });

    public void StopLoadingStartUpBGM() => Cue(_ => audio.StopBGM(StartUpFadeOutTime));

    /// <summary>The arrival jingle leads into the field's music, so it follows the music switch too.</summary>
    public void PlayLoadFieldMapBGM() => Cue(it =>
    {
        if (playerData.muteBGM)
            return;
        audio.PlaySE(it.getLoadFielfMap, oneShot: true);
        audio.CrossFadeBGM(ArrivalPause, ArrivalCrossFadeTime, it.getFieldBgm, isLoop: true);
    });

    public void SwitchPlaybackBGM(bool soundBGM)
    {
        if (soundBGM)
            Cue(it => audio.PlayBGM(it.getFieldBgm, isLoop: true, forcePlayBGM: true));
        else
            StopBGM();
    }

    public void StopBGM() => Cue(_ => audio.StopBGM(stopFadeOutTime));

    public void PauseBGM(float fadeTime = stopFadeOutTime) => Cue(_ => audio.PauseBGM(fadeTime));

    public void RestartBGM() => Cue(_ => audio.RestartBGM());

    public void PlaySE(AudioClip? clip, bool oneShot)
    {
        if (!playerData.muteSE)
            audio.PlaySE(clip, oneShot);
    }

    public void StopSE(AudioSource? source) => audio.StopTargetSE(source);

    // These moments are silent by design. Screens cue them all the same, so that giving one a sound is a change here alone.
    public void PlayOpenSE() { }
    public void PlayCloseSE() { }
    public void PlayPotalAccessSE() { }
    public void PlayCancelSE() { }
    public void PlayCompAppOrReview() { }
    public void PlayTransitionNext() { }
    public void PlayPotalFocus() { }
    public void PlayNekorinTap() { }
    public void PlayCrackerSE() { }
    public void PlayNekoMeow() { }
    public void PlayNekoTap() { }
    public void PlayNekoStroke() { }
    public void PlayNekoGet() { }
    public void PlayNekoEscape() { }
    public void PlayPawTap() { }
    public void PlayMenuIconTap() { }

    protected override void Awake() => World.Workers.Run(this, () => SoundClips.Shared).Then(synthesised =>
    {
        clips = synthesised;
        while (earlyCues.TryDequeue(out var cue))
            cue(synthesised);
    });

    // The start-up does not wait for the synthesis; cues that come before it is done keep their order.
    void Cue(Action<SoundClips> cue)
    {
        if (clips == null)
            earlyCues.Enqueue(cue);
        else
            cue(clips);
    }
}
