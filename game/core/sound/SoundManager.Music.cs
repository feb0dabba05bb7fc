/*
 * Controls music playback, with its fades, pauses and cross-fades. Public methods first stop the
 * routines that would compete for a source's volume, then start a new one, whose handle is kept
 * for the next call. sourceBGM is the current music, and fadeInBGM is heard only while a
 * cross-fade brings it in.
 */
using Solvane.Engine.Audio;

namespace Quillon;

// Music plays on one of two sources, which swap roles at the end of a cross-fade.
public sealed partial class SoundManager
{
    AudioSource sourceBGM;
    AudioSource fadeInBGM;
    RunningRoutine? fadeOutRoutine;
    RunningRoutine? crossFadeRoutine;

    /// <summary>Music has stopped for good, not for a pause. The clip is null when there was none.</summary>
    public event Action<AudioClip?>? onStopBGM;

    public AudioClip? playingBGMClip => sourceBGM.Clip;

    public bool isPlayingBGM => sourceBGM.IsPlaying;

    public bool isLoopBGM => sourceBGM.Loop;

    public bool isPauseingBGM { get; private set; }

    public bool isCrossFadeing => crossFadeRoutine is { IsOver: false };

    public void PlayBGM(AudioClip? clip, bool isLoop, bool forcePlayBGM)
    {
        // Without force, music that plays is left alone, even if another clip was asked for.
        if (isPlayingBGM && !forcePlayBGM)
            return;

        // A stopped fade leaves its source at a partial volume, which is why the volume is set
        // again below.
        StopFades();
        isPauseingBGM = false;
        (sourceBGM.Clip, sourceBGM.Loop, sourceBGM.Volume) = (clip, isLoop, soundPlayVolumeBGM);
        sourceBGM.Play();
    }

    public void StopBGM(float fadeTime)
    {
        StopFades();
        isPauseingBGM = false;
        fadeOutRoutine = Run(FadeOutAndRelease(sourceBGM, fadeTime));
    }

    public void PauseBGM(float fadeTime)
    {
        StopFades();
        isPauseingBGM = true;
        // Uses FadeOut without the release, so the clip stays for RestartBGM and onStopBGM isn't
        // raised.
        fadeOutRoutine = Run(FadeOut(sourceBGM, fadeTime, soundPlayVolumeBGM));
    }

    /// <summary>Plays paused music from its beginning.</summary>
    public void RestartBGM()
    {
        if (isPauseingBGM)
            PlayBGM(playingBGMClip, isLoopBGM, forcePlayBGM: true);
    }

    public void ReleaseBGMClip()
    {
        if (!isPlayingBGM)
            sourceBGM.Clip = null;
    }

    /// <summary>A fade-out under way goes on during the wait.</summary>
    public void CrossFadeBGM(float waitTime, float fadeTime, AudioClip? clip, bool isLoop)
    {
        CancelCrossFade();
        isPauseingBGM = false;
        (fadeInBGM.Clip, fadeInBGM.Loop, fadeInBGM.Volume) = (clip, isLoop, 0);
        crossFadeRoutine = Run(CrossFade(waitTime, fadeTime));
    }

    /// <summary>
    /// With a wait of 1 second and a fade of 2, the new music starts at 1 second and the sources
    /// swap at about 3.
    /// </summary>
    Routine CrossFade(float waitTime, float fadeTime)
    {
        yield return Wait.Seconds(waitTime);
        fadeInBGM.Play();
        fadeOutRoutine?.Stop();
        fadeOutRoutine = Run(FadeOutAndRelease(sourceBGM, fadeTime));
        yield return Wait.For(Ramp(fadeInBGM, fadeTime, from: 0, to: soundPlayVolumeBGM));
        // The swap must wait for this, since FadeOutAndRelease still compares the two sources at
        // its end.
        yield return fadeOutRoutine;
        (sourceBGM, fadeInBGM) = (fadeInBGM, sourceBGM);
    }

    Routine FadeOutAndRelease(AudioSource source, float seconds)
    {
        yield return Wait.For(FadeOut(source, seconds, soundPlayVolumeBGM));
        // A cross-fade into the same clip isn't a stop, so it raises no event.
        if (isCrossFadeing && sourceBGM.Clip == fadeInBGM.Clip)
            yield break;
        // Raised before the clip is cleared, so that listeners receive it.
        onStopBGM?.Invoke(source.Clip);
        source.Clip = null;
    }

    void StopFades()
    {
        fadeOutRoutine?.Stop();
        CancelCrossFade();
    }

    void CancelCrossFade()
    {
        crossFadeRoutine?.Stop();
        fadeInBGM.Stop();
    }
}
