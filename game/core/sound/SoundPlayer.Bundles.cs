using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>A sound of a pack, named by the pack and the sound.</summary>
public readonly record struct SoundPlayData(string pack, string asset);

// Sound packs and music that come in resource bundles. Each bundle is let go when its sounds are: a pack when it is
// unloaded, a music when it has stopped for good.
public sealed partial class SoundPlayer
{
    const string assetBundleSoundDirectory = "sound/";
    const float crossFadeTime = 1;

    readonly Dictionary<string, Dictionary<string, AudioClip>> packInSounds = [];
    readonly HashSet<string> loadingPacks = [];
    readonly Dictionary<string, AudioClip> preparatedBGMClips = [];
    readonly List<RunningRoutine> loadings = [];

    public bool isLoadingPack => loadingPacks.Count > 0;

    public bool isPreparingBGM { get; private set; }

    public AudioClip? preparatedBGMClip { get; private set; }

    public void LoadPack(string packName)
    {
        if (!packInSounds.TryAdd(packName, []))
            return;
        loadingPacks.Add(packName);
        Load(LoadPackRoutine(packName), () => loadingPacks.Remove(packName));
    }

    public void UnloadPack(string packName)
    {
        if (!packInSounds.Remove(packName))
            return;
        loadingPacks.Remove(packName);
        bundles.UnloadAssetBundle(assetBundleSoundDirectory + packName);
    }

    public AudioClip? GetClip(string packName, string soundName) =>
        packInSounds.GetValueOrDefault(packName)?.GetValueOrDefault(soundName);

    /// <summary>Gives the length of the sound in seconds, or 0 when the pack does not hold it.</summary>
    public float CheckAndPlaySE(string packName, string soundName)
    {
        if (GetClip(packName, soundName) is not { } clip)
            return 0;
        PlaySE(clip, oneShot: true);
        return clip.Seconds;
    }

    public float CheckAndPlaySE(SoundPlayData playData) => CheckAndPlaySE(playData.pack, playData.asset);

    public void PlayPackInSound(string packName, string soundName) => CheckAndPlaySE(packName, soundName);

    /// <summary>Null when the pack does not hold the sound, or when effects are switched off.</summary>
    public AudioSource? CheckAndPlayLoopSE(string packName, string soundName)
    {
        if (playerData.muteSE || audio.PlaySE(GetClip(packName, soundName), oneShot: false) is not { } source)
            return null;
        source.Loop = true;
        return source;
    }

    /// <summary>Loads the music of that name from its bundle, unless it is here already, and can play it at once.</summary>
    public void PreparBGM(string soundName, bool isLoop, bool autoPlay)
    {
        if (soundName == "" || isPreparingBGM)
            return;

        if (preparatedBGMClips.TryGetValue(soundName, out var clip))
        {
            preparatedBGMClip = clip;
            if (autoPlay)
                PlayBGM(isLoop);
            return;
        }

        (isPreparingBGM, preparatedBGMClip) = (true, null);
        Load(LoadMusic(soundName), () =>
        {
            isPreparingBGM = false;
            if (autoPlay)
                PlayBGM(isLoop);
        });
    }

    /// <summary>Plays the prepared music at once. A jingle that does not loop hands back to the looping music it broke into.</summary>
    public void PlayBGM(bool isLoop)
    {
        if (isPreparingBGM || audio.isCrossFadeing || playerData.muteBGM || IsPlayingPrepared)
            return;

        var interrupted = audio.isPlayingBGM && audio.isLoopBGM ? audio.playingBGMClip : null;
        audio.PlayBGM(preparatedBGMClip, isLoop, forcePlayBGM: true);
        if (!isLoop && interrupted != null)
        {
            preparatedBGMClip = interrupted;
            Run(ReturnTo(interrupted));
        }
    }

    public void CrossFadeBGM(bool isLoop)
    {
        if (isPreparingBGM || audio.isCrossFadeing || playerData.muteBGM)
            return;
        if (audio.isPlayingBGM)
            audio.CrossFadeBGM(0, crossFadeTime, preparatedBGMClip, isLoop);
        else
            audio.PlayBGM(preparatedBGMClip, isLoop, forcePlayBGM: false);
    }

    /// <summary>Lets the prepared music go; the music that plays becomes the prepared one.</summary>
    public void CancelPreparedBGM()
    {
        if (isPreparingBGM)
        {
            Run(CancelWhenPrepared());
            return;
        }
        if (preparatedBGMClip == null)
            return;
        ReleaseBGM(preparatedBGMClip);
        preparatedBGMClip = audio.playingBGMClip;
    }

    /// <summary>Unloads the bundle that the music came in.</summary>
    public void ReleaseBGM(AudioClip? clip)
    {
        if (preparatedBGMClips.FirstOrDefault(entry => entry.Value == clip).Key is not { } name)
            return;
        preparatedBGMClips.Remove(name);
        bundles.UnloadAssetBundle(assetBundleSoundDirectory + name);
    }

    public void ReleasePausedBGM()
    {
        if (!audio.isPauseingBGM)
            return;
        ReleaseBGM(audio.playingBGMClip);
        audio.ReleaseBGMClip();
    }

    /// <summary>Unloads every bundle, and ends the loadings under way. The catalogue must be initialised again.</summary>
    public void Reset()
    {
        if (!isInitialized)
            return;
        isInitialized = false;
        audio.onStopBGM -= OnStopBGM;
        loadings.ForEach(loading => loading.Stop());
        loadings.Clear();
        isPreparingBGM = false;
        loadingPacks.Clear();
        foreach (var name in packInSounds.Keys.Concat(preparatedBGMClips.Keys))
            bundles.UnloadAssetBundle(assetBundleSoundDirectory + name);
    }

    bool IsPlayingPrepared => audio.isPlayingBGM && audio.playingBGMClip == preparatedBGMClip;

    // Music from a bundle holds its bundle until it has stopped.
    void OnStopBGM(AudioClip? stopClip)
    {
        if (stopClip != null)
            ReleaseBGM(stopClip);
    }

    void Load(Routine loading, Action ended)
    {
        RunningRoutine? running = null;
        running = Run(Loading());
        loadings.Add(running);

        Routine Loading()
        {
            yield return Wait.For(loading);
            loadings.Remove(running!);
            ended();
        }
    }

    Routine LoadPackRoutine(string packName)
    {
        if (bundles.LoadAssetBundle(assetBundleSoundDirectory + packName) is not { } bundle)
            yield break;
        yield return Wait.Until(() => bundle.isDone);

        var sounds = packInSounds[packName];
        var clips = (bundle.GetAllAssetNames() ?? []).Select(path => (path, bundle.LoadAsset<AudioClip>(path))).ToList();
        // A file that is no sound never becomes a clip, so the loading ends when every operation has, not every clip.
        yield return Wait.Until(() => clips.All(clip => clip.Item2.isDone));
        foreach (var (path, operation) in clips)
        {
            if (operation.GetAsset<AudioClip>() is { } clip)
                sounds[Path.GetFileNameWithoutExtension(path)] = clip;
        }
    }

    Routine LoadMusic(string soundName)
    {
        var bundleName = assetBundleSoundDirectory + soundName;
        if (bundles.LoadAssetBundle(bundleName)?.LoadAsset<AudioClip>(soundName) is not { } operation)
            yield break;

        // A reset can end the loading half-way; a bundle whose music never arrives is let go at once.
        try
        {
            yield return operation;
            if (operation.GetAsset<AudioClip>() is { } clip)
                preparatedBGMClips[soundName] = preparatedBGMClip = clip;
        }
        finally
        {
            if (!preparatedBGMClips.ContainsKey(soundName))
                bundles.UnloadAssetBundle(bundleName);
        }
    }

    Routine ReturnTo(AudioClip music)
    {
        yield return Wait.While(() => audio.isPlayingBGM);
        audio.PlayBGM(music, isLoop: true, forcePlayBGM: false);
    }

    Routine CancelWhenPrepared()
    {
        yield return Wait.While(() => isPreparingBGM);
        CancelPreparedBGM();
    }
}
