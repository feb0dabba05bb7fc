/*
 * Owns the audio sources and applies volumes to effects and music. PlaySE uses one shared source
 * for one-shots and a growing pool for effects that can be stopped singly. Volumes go to the
 * mixer's groups when SetMixer has supplied one, and otherwise directly to the sources. Ramp
 * performs the fades frame by frame, for music as well as effects.
 */
using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>The one audio player: effects, music with its fades, and the player's volumes. Screens use <see cref="SoundPlayer"/>.</summary>
public sealed partial class SoundManager : Node
{
    const string mixerGroupSE = "SE";
    const string mixerGroupBGM = "BGM";
    const float minimumDecibel = -80;
    const float maximumDecibel = 0;
    /// <summary>
    /// Keeps Ramp from dividing by zero; a zero-length fade would compute 0 / 0 on its first pass.
    /// </summary>
    const float minimumFadeTime = 0.001f;
    /// <summary>
    /// About 33 milliseconds, in which a repeat of the same clip is dropped rather than stacked on
    /// the first.
    /// </summary>
    const float SameEffectBlockSeconds = 1 / 30f;

    readonly AudioMixer output;
    readonly SaveData saveData;
    readonly HashSet<AudioClip> blockingSEs = [];
    readonly List<AudioSource> seSources = [];
    readonly AudioSource oneShotSE;
    AudioMixer? usingMixer;

    public SoundManager(AudioMixer output, SaveData saveData)
    {
        (this.output, this.saveData) = (output, saveData);
        (oneShotSE, sourceBGM, fadeInBGM) = (NewSource(), NewSource(), NewSource());
    }

    /// <summary>The volume that an effect starts with; a mixer applies the player's own.</summary>
    public float soundPlayVolumeSE => usingMixer == null ? saveData.volumeSE : 1;

    public float soundPlayVolumeBGM => usingMixer == null ? saveData.volumeBGM : 1;

    /// <summary>Without a mixer, volumes go straight to the sources.</summary>
    public void SetMixer(AudioMixer? mixer)
    {
        usingMixer = mixer;
        oneShotSE.Group = mixer?.Group(mixerGroupSE);
        sourceBGM.Group = fadeInBGM.Group = mixer?.Group(mixerGroupBGM);
        // With a mixer the sources stay at full volume, so the player's setting isn't applied
        // twice. Without one, the next two calls overwrite this.
        oneShotSE.Volume = sourceBGM.Volume = 1;
        SetVolumeSE(saveData.volumeSE, settingSave: false);
        SetVolumeBGM(saveData.volumeBGM, settingSave: false);
    }

    /// <summary>The caller writes the save file.</summary>
    public void SetVolumeSE(float volume, bool settingSave)
    {
        ApplyVolume(mixerGroupSE, [oneShotSE, .. seSources], volume);
        if (settingSave)
            saveData.SetVolumeSE(volume);
    }

    /// <summary>The caller writes the save file.</summary>
    public void SetVolumeBGM(float volume, bool settingSave)
    {
        ApplyVolume(mixerGroupBGM, [sourceBGM], volume);
        if (settingSave)
            saveData.SetVolumeBGM(volume);
    }

    /// <summary>
    /// Muting applies 0 without storing it, so the saved volume is still there to return to.
    /// </summary>
    public void SetMuteBGM(bool mute) => SetVolumeBGM(mute ? 0 : saveData.volumeBGM, settingSave: false);

    /// <summary>Gives the source of an effect that can be stopped singly; null for a one-shot and when nothing started.</summary>
    public AudioSource? PlaySE(AudioClip? clip, bool oneShot)
    {
        // Add returns false while the clip is still blocked, so this one test both checks and sets
        // the block.
        if (clip == null || !blockingSEs.Add(clip))
            return null;

        Run(Unblock(clip));
        if (oneShot)
        {
            oneShotSE.PlayOneShot(clip, soundPlayVolumeSE);
            return null;
        }

        // An idle source is reused; the pool grows only when all of its sources are playing.
        if (seSources.Find(pooled => !pooled.IsPlaying) is not { } source)
            seSources.Add(source = NewSource());
        (source.Clip, source.Loop, source.Volume, source.Group) = (clip, false, soundPlayVolumeSE, oneShotSE.Group);
        source.Play();
        return source;
    }

    public void StopTargetSE(AudioSource? source)
    {
        // The pool check keeps the one-shot and music sources from being stopped through this
        // method.
        if (source != null && seSources.Contains(source))
            StopEffect(source);
    }

    public void StopAllSE()
    {
        StopEffect(oneShotSE);
        seSources.ForEach(StopEffect);
    }

    /// <summary>
    /// Half volume gives about -6 dB and 0.1 gives -20. Zero gives negative infinity, which the
    /// clamp raises to -80. Negative volumes become 0 first, because their logarithm would be NaN.
    /// </summary>
    static float ToDecibels(float volume) => Math.Clamp(20 * MathF.Log10(Math.Max(volume, 0)), minimumDecibel, maximumDecibel);

    AudioSource NewSource() => Own(new AudioSource(output));

    void ApplyVolume(string group, ReadOnlySpan<AudioSource> sources, float volume)
    {
        if (usingMixer != null)
        {
            usingMixer.Group(group).Decibels = ToDecibels(volume);
            return;
        }

        foreach (var source in sources)
            source.Volume = volume;
    }

    /// <summary>
    /// The tiny fade writes full volume, waits a frame and then silences the source.
    /// </summary>
    void StopEffect(AudioSource source) => Run(FadeOut(source, minimumFadeTime, soundPlayVolumeSE));

    Routine Unblock(AudioClip clip)
    {
        yield return Wait.Seconds(SameEffectBlockSeconds);
        blockingSEs.Remove(clip);
    }

    Routine FadeOut(AudioSource source, float seconds, float volume)
    {
        yield return Wait.For(Ramp(source, seconds, from: volume, to: 0));
        source.Stop();
        // Restored once the source is silent, so that its next use doesn't start at zero.
        source.Volume = volume;
    }

    Routine Ramp(AudioSource source, float seconds, float from, float to)
    {
        seconds = Math.Max(seconds, minimumFadeTime);
        // For 0.1 seconds at 0.04 a frame, a fade from 1 to 0 writes 1, 0.6 and 0.2, and the loop
        // ends at 0.12.
        for (var elapsed = 0f; elapsed <= seconds; elapsed += World.Clock.DeltaTime)
        {
            source.Volume = float.Lerp(from, to, elapsed / seconds);
            yield return Wait.Frame;
        }
        // The loop seldom lands exactly on the end, so the target is written here.
        source.Volume = to;
    }
}
