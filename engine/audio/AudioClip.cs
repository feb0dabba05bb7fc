namespace Solvane.Engine.Audio;

/// <summary>A sound held whole in memory, as samples from -1 to 1 with the channels interleaved.</summary>
public sealed class AudioClip
{
    readonly float[] samples;

    public AudioClip(string name, float[] samples, int sampleRate = AudioMixer.SampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        this.samples = samples;
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public ReadOnlySpan<float> Samples => samples;
    public int Frames => samples.Length / Channels;
    public float Seconds => (float)Frames / SampleRate;

    /// <summary>The left and right sample of one frame; a mono clip sounds on both sides.</summary>
    internal Vector2 this[int frame] => new(samples[frame * Channels], samples[frame * Channels + Math.Min(1, Channels - 1)]);

    public override string ToString() => Name;
}
