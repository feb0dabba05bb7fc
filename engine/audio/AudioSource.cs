namespace Solvane.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Disposing it stops them all.</summary>
public sealed class AudioSource(AudioMixer mixer) : IDisposable
{
    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Linear, from 0 to 1. A change is heard at once, also in the one-shots under way.</summary>
    public float Volume { get; set; } = 1;

    public AudioGroup? Group { get; set; }

    public bool IsPlaying => mixer.IsPlaying(this);

    internal float Gain => Math.Clamp(Volume, 0, 1) * (Group?.Gain ?? 1);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mixer.Add(new Voice(this, Clip, volumeScale: 1, oneShot: false));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => mixer.Add(new Voice(this, clip, volumeScale, oneShot: true));

    public void Stop() => mixer.Release(this);

    public void Dispose() => Stop();
}
