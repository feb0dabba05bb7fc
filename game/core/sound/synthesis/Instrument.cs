using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>One sine wave of a note: its multiple of the pitch, its level, and the seconds in which it sinks to a third.</summary>
readonly record struct Overtone(double Ratio, double Level, double Decay);

/// <summary>Something plucked or struck, as a few sine waves that die away.</summary>
sealed record Instrument(double AttackSeconds, Overtone[] Overtones)
{
    const double DecaysUntilSilent = 7;

    public static Instrument Kalimba { get; } = new(0.012, [new(1, 1, 0.42), new(2, 0.16, 0.2), new(4, 0.07, 0.07)]);

    public static Instrument MusicBox { get; } = new(0.010, [new(1, 1, 0.55), new(3, 0.12, 0.16), new(5.4, 0.03, 0.05)]);

    public static Instrument Harp { get; } = new(0.025, [new(1, 1, 0.6), new(2, 0.4, 0.35), new(3, 0.14, 0.2)]);

    public static Instrument Coin { get; } = new(0.002, [new(1, 1, 0.1), new(2, 0.3, 0.07), new(2.76, 0.2, 0.04)]);

    public float[] Play(double hertz)
    {
        var samples = new float[LengthOf(Overtones.MaxBy(overtone => overtone.Decay))];
        foreach (var overtone in Overtones)
            Ring(samples.AsSpan(0, LengthOf(overtone)), hertz, overtone);

        var attack = (int)(AttackSeconds * AudioMixer.SampleRate);
        for (var i = 0; i < attack; i++)
            samples[i] *= (1 - MathF.Cos(MathF.PI * i / attack)) / 2;
        return samples;
    }

    static int LengthOf(Overtone overtone) => (int)(overtone.Decay * DecaysUntilSilent * AudioMixer.SampleRate);

    // A damped sine follows from its last two samples, which is far cheaper than a sine and an exponential for each.
    static void Ring(Span<float> samples, double hertz, Overtone overtone)
    {
        var turn = Math.Tau * hertz * overtone.Ratio / AudioMixer.SampleRate;
        var damping = Math.Exp(-1 / (overtone.Decay * AudioMixer.SampleRate));
        var pull = 2 * damping * Math.Cos(turn);
        var (now, next) = (0.0, overtone.Level * damping * Math.Sin(turn));
        foreach (ref var sample in samples)
        {
            sample += (float)now;
            (now, next) = (next, pull * next - damping * damping * now);
        }
    }
}
