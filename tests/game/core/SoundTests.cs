/*
 * Plays flat tones through the audio player and checks what it reports and what the mixer hears.
 * The constructor records two lists, the clips started by the mixer and the music that the player
 * says has stopped, and most checks compare them after moving the world's time past a fade. Each
 * tone has the level 0.5 throughout, so one clip at full volume reads as 0.5 in Loudness.
 */
using Solvane.Engine.Audio;

namespace Quillon.Tests;

/// <summary>The audio player's music, fades and effects, heard through the mixer's output.</summary>
public sealed class SoundTests : IDisposable
{
    readonly CoreRig rig = new();
    readonly TestWorld world = new();
    readonly AudioMixer mixer;
    readonly SoundManager audio;
    readonly AudioClip town = Tone("town", 4), field = Tone("field", 4), coin = Tone("coin", 0.2f);
    readonly List<AudioClip?> stopped = [];
    readonly List<AudioClip> started = [];

    public SoundTests()
    {
        mixer = world.Add(new AudioMixer());
        audio = world.Add(new SoundManager(mixer, rig.Save));
        audio.onStopBGM += stopped.Add;
        mixer.Started += started.Add;
    }

    public void Dispose()
    {
        world.Dispose();
        rig.Dispose();
    }

    [Fact]
    public void Music_stops_for_good_after_its_fade_while_a_pause_keeps_it_to_start_again()
    {
        audio.PlayBGM(town, isLoop: true, forcePlayBGM: false);
        // Not forced while the town's music plays, so the call is ignored.
        audio.PlayBGM(field, isLoop: true, forcePlayBGM: false);
        Assert.Equal(town, audio.playingBGMClip);

        audio.StopBGM(0.5f);
        // Still inside the half-second fade, so no stop may be reported yet; the next 0.3 seconds
        // pass its end.
        world.Seconds(0.3);
        Assert.Empty(stopped);
        world.Seconds(0.3);
        Assert.Equal([town], stopped);
        Assert.Null(audio.playingBGMClip);

        audio.PlayBGM(field, isLoop: true, forcePlayBGM: false);
        // Nothing is paused, so this must not start the clip again. The list of starts below has
        // the field twice: once for PlayBGM and once after the pause.
        audio.RestartBGM();
        audio.PauseBGM(0);
        world.Step(2);
        Assert.False(audio.isPlayingBGM);
        // A pause keeps the clip and reports no stop, unlike StopBGM.
        Assert.Equal(field, audio.playingBGMClip);

        audio.RestartBGM();
        Assert.True(audio.isPlayingBGM);
        Assert.Equal([town, field, field], started);
        Assert.Equal([town], stopped);
    }

    [Fact]
    public void A_cross_fade_hands_over_and_names_the_music_that_left()
    {
        audio.PlayBGM(town, isLoop: true, forcePlayBGM: true);
        audio.CrossFadeBGM(0.5f, 0.5f, field, isLoop: true);
        Assert.True(audio.isCrossFadeing);
        // Longer than both fade times together, so the cross fade is over.
        world.Seconds(1.2);
        Assert.False(audio.isCrossFadeing);
        Assert.Equal(field, audio.playingBGMClip);
        Assert.Equal([town], stopped);

        // A cross fade to the music already playing leaves it on and names nothing as stopped.
        audio.CrossFadeBGM(0, 0.5f, field, isLoop: true);
        world.Seconds(1);
        Assert.Equal([town], stopped);
        Assert.Equal(field, audio.playingBGMClip);
        Assert.True(audio.isPlayingBGM);
    }

    public static TheoryData<string> Interruptions => ["play", "stop", "pause"];

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Music_asked_for_during_a_cross_fade_ends_the_cross_fade_whole(string interruption)
    {
        audio.PlayBGM(town, isLoop: true, forcePlayBGM: true);
        audio.CrossFadeBGM(0.2f, 1, field, isLoop: true);
        // Falls within the cross fade, whose second time alone is a full second.
        world.Seconds(0.6);

        Action interrupt = interruption switch
        {
            "play" => () => audio.PlayBGM(coin, isLoop: true, forcePlayBGM: true),
            "stop" => () => audio.StopBGM(0.2f),
            _ => () => audio.PauseBGM(0.2f),
        };
        interrupt();
        world.Seconds(2);

        Assert.False(audio.isCrossFadeing);
        Assert.Equal(interruption == "play", audio.isPlayingBGM);
        // Exactly 0.5 means that the new clip sounds alone at full volume; a leftover of the cross
        // fade would add to it. After a stop or a pause there is silence.
        Assert.Equal(interruption == "play" ? 0.5f : 0, Loudness(), 3);
    }

    [Fact]
    public void One_effect_sounds_once_a_frame_and_its_source_serves_again()
    {
        Assert.Null(audio.PlaySE(coin, oneShot: true));
        // The second request in the same frame starts nothing. One-shot effects return no source,
        // so only the list of starts can show it.
        Assert.Null(audio.PlaySE(coin, oneShot: true));
        Assert.Single(started);

        world.Step(2);
        // Steps have passed since the first, so the clip may sound again, now with a source that
        // can be stopped.
        var source = audio.PlaySE(coin, oneShot: false);
        Assert.NotNull(source);
        audio.StopTargetSE(source);
        world.Step(2);
        // The stopped source is handed out again rather than a new one being made.
        Assert.Same(source, audio.PlaySE(coin, oneShot: false));
        Assert.Equal(3, started.Count);
    }

    /// <summary>
    /// Decibels are 20 · log10(volume): 0.5 gives -6.0206 and 0.1 gives -20. Zero has no logarithm
    /// and gets the floor of -80, which 0.0001 also reaches.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, -6.0206)]
    [InlineData(0.1f, -20)]
    [InlineData(0.0001f, -80)]
    [InlineData(0, -80)]
    public void A_mixer_hears_volumes_in_decibels(float volume, double decibels)
    {
        audio.SetMixer(mixer);
        audio.SetVolumeSE(volume, settingSave: true);
        // Heard but not saved, so the record keeps the music's volume of 1.
        audio.SetVolumeBGM(volume, settingSave: false);

        Assert.Equal(decibels, mixer.Group("SE").Decibels, 3);
        Assert.Equal(decibels, mixer.Group("BGM").Decibels, 3);
        Assert.Equal((volume, 1f), (rig.Save.volumeSE, rig.Save.volumeBGM));

        audio.SetMuteBGM(true);
        Assert.Equal(-80, mixer.Group("BGM").Decibels);
        audio.SetMuteBGM(false);
        // Unmuting gives 0 decibels, which matches the saved volume of 1 and not the unsaved one
        // set above.
        Assert.Equal(0, mixer.Group("BGM").Decibels);
    }

    /// <summary>A clip of one level throughout, which makes what the mixer hears easy to read.</summary>
    internal static AudioClip Tone(string name, float seconds) =>
        new(name, [.. Enumerable.Repeat(0.5f, (int)(seconds * AudioMixer.SampleRate))]);

    /// <summary>
    /// Mixes the next 64 frames and takes the highest value of one channel; it pulls sound from the
    /// mixer, so it moves playback on.
    /// </summary>
    float Loudness()
    {
        var block = new Vector2[64];
        mixer.Mix(block);
        return block.Max(frame => frame.X);
    }
}
