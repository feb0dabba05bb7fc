/*
 * Checks the mixer's arithmetic by pulling frames out of it and comparing their values. Sources
 * play clips built in memory on the shared mixer, and successive calls of Mix continue the same
 * sounds, so the order of Mix and Stop matters. The last test adds the mixer to a TestWorld
 * instead and lets time pass.
 */
using Solvane.Engine.Audio;

namespace Quillon.Tests.Engine;

public sealed class AudioTests
{
    const int Second = AudioMixer.SampleRate;

    readonly AudioMixer mixer = new();

    /// <summary>
    /// Decibels become a factor of 10^(dB/20): -20 gives 0.1, so 0.5 × 0.5 × 0.1 = 0.025. At -80
    /// the formula would still leave 0.00005, more than the tolerance, so that row demands true
    /// silence.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.5)]
    [InlineData(0.5, 0, 0.25)]
    [InlineData(0.5, -20, 0.025)]
    [InlineData(1, -80, 0)]
    public void A_sound_is_as_loud_as_its_source_and_group_allow(float volume, float decibels, float expected)
    {
        mixer.Group("SE").Decibels = decibels;
        new AudioSource(mixer) { Volume = volume, Group = mixer.Group("SE") }.PlayOneShot(Level(0.5f));

        Assert.All(Mix(10), frame => Assert.Equal(expected, frame.X, 1e-6f));
    }

    [Fact]
    public void A_loop_of_another_rate_is_resampled_across_its_seam()
    {
        // Interleaved, these are the frames (0, 0.5) and (0.5, 0) at half the mixer's rate, so a
        // halfway value comes after each. The fourth output frame lies between the last frame and
        // the first, across the seam.
        var stereo = new AudioClip("loop", [0, 0.5f, 0.5f, 0], Second / 2, channels: 2);
        new AudioSource(mixer) { Clip = stereo, Loop = true }.Play();

        var sound = Mix(3).Concat(Mix(3)).ToArray();

        Assert.Equal([0, 0.25f, 0.5f, 0.25f, 0, 0.25f], sound.Select(frame => frame.X));
        Assert.Equal([0.5f, 0.25f, 0, 0.25f, 0.5f, 0.25f], sound.Select(frame => frame.Y));
    }

    [Fact]
    public void Piled_up_sounds_do_not_clip_and_stopping_them_does_not_click()
    {
        var source = new AudioSource(mixer);
        for (var i = 0; i < 3; i++)
            source.PlayOneShot(Level(0.4f));
        var loud = Mix(10);

        source.Stop();
        Assert.False(source.IsPlaying);
        var levels = loud.Concat(Mix(Second / 10)).Select(frame => frame.X).ToArray();

        Assert.InRange(levels[0], 0.9f, 1);
        // The sum of 3 × 0.4 = 1.2 is held at 1 or below, and after Stop no step may fall by more
        // than 0.01, so the fade takes at least 90 frames although IsPlaying is already false.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, levels[^1]);
    }

    [Fact]
    public void Without_a_device_sounds_still_end_on_time_and_loops_go_on()
    {
        using var test = new TestWorld();
        test.Add(mixer);
        var effect = new AudioSource(mixer) { Clip = Level(0.5f) };
        var music = new AudioSource(mixer) { Clip = Level(0.5f), Loop = true };
        effect.Play();
        music.Play();

        test.Seconds(0.9);
        Assert.True(effect.IsPlaying);
        test.Seconds(0.2);
        Assert.False(effect.IsPlaying);
        Assert.True(music.IsPlaying);
    }

    static AudioClip Level(float level) => new("level", [.. Enumerable.Repeat(level, Second)]);

    Vector2[] Mix(int frames)
    {
        var block = new Vector2[frames];
        mixer.Mix(block);
        return block;
    }
}
