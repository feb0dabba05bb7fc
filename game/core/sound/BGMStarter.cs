namespace Quillon;

/// <summary>Starts the prepared music when its scene opens, unless that music already plays.</summary>
public sealed class BGMStarter(SoundPlayer soundPlayer, SoundManager audio) : Node
{
    protected override void Start() => Run(StartPreparedMusic());

    Routine StartPreparedMusic()
    {
        soundPlayer.Initialize();
        yield return Wait.While(() => !soundPlayer.isInitialized || soundPlayer.isPreparingBGM);

        if (!audio.isPlayingBGM)
            soundPlayer.PlayBGM(isLoop: true);
        else if (audio.playingBGMClip != soundPlayer.preparatedBGMClip)
            soundPlayer.CrossFadeBGM(isLoop: true);
    }
}
