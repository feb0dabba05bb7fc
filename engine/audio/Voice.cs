namespace Solvane.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
{
    // A jump in level is heard as a click, so the gain glides: over its whole range in 10 ms.
    const float GainStep = 1f / (AudioMixer.SampleRate / 100);

    double position;
    float? lastGain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>Stopped, and only gliding down to silence.</summary>
    public bool Released { get; set; }

    public bool Finished => position >= clip.Frames || (Released && lastGain is null or 0);

    bool Loops => !oneShot && source.Loop;

    public void AddTo(Span<Vector2> output)
    {
        var target = Released ? 0 : source.Gain * volumeScale;
        var gain = lastGain ?? target;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        for (var i = 0; i < output.Length && position < clip.Frames; i++)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += Sample() * gain;
            Advance(step);
        }
        lastGain = gain;
    }

    public void Skip(float seconds)
    {
        lastGain = null;
        Advance((double)seconds * clip.SampleRate);
    }

    Vector2 Sample()
    {
        var frame = (int)position;
        var next = frame + 1 < clip.Frames ? frame + 1 : Loops ? 0 : frame;
        return Vector2.Lerp(clip[frame], clip[next], (float)(position - frame));
    }

    void Advance(double frames)
    {
        position += frames;
        if (position >= clip.Frames && Loops && clip.Frames > 0)
            position %= clip.Frames;
    }
}
