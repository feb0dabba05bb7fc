namespace Solvane.Engine.Audio;

/// <summary>Sums what its sources play into one stereo signal. With no sound device, sounds run their course in silence.</summary>
public sealed class AudioMixer : Node
{
    public const int SampleRate = 44100;

    /// <summary>Up to this level the signal passes unchanged; above it, it is rounded off so that it never clips.</summary>
    const float Knee = 0.8f;

    // The sound device mixes on a thread of its own.
    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Dictionary<string, AudioGroup> groups = [];

    /// <summary>Tells of every clip that starts, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>True while a device moves the sounds on by calling <see cref="Mix"/>.</summary>
    internal bool HasOutput { get; set; }

    /// <summary>The group of that name, made on first use at 0 dB.</summary>
    public AudioGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new(name);

    /// <summary>Fills the block with the next stretch of sound, left in x and right in y.</summary>
    public void Mix(Span<Vector2> block)
    {
        block.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(block);
            voices.RemoveAll(static voice => voice.Finished);
        }
        foreach (ref var frame in block)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    protected internal override void Update()
    {
        if (HasOutput)
            return;
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Skip(World.Clock.RealDeltaTime);
            voices.RemoveAll(static voice => voice.Finished);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
        Started?.Invoke(voice.Clip);
    }

    internal void Release(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Released |= voice.Source == source;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.Released)
                    return true;
            }
            return false;
        }
    }

    static float Limit(float sample) => MathF.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
}
