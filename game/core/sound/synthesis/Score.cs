using System.Runtime.InteropServices;
using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>
/// A piece of music as lines of equal steps. A step is a note such as "A4", or "." to let the last one ring; "|" only helps
/// the eye.
/// </summary>
sealed class Score(string name, double stepSeconds)
{
    const string Octave = "C-D-EF-G-A-B";
    const int ConcertA = 57;
    const double ConcertHertz = 440;
    const int StepsPerBeat = 2;
    const float OffBeatLevel = 0.75f;
    const int EchoSteps = 3;

    readonly List<(int Start, float[] Sound, float Level)> notes = [];
    readonly int stepLength = (int)(stepSeconds * AudioMixer.SampleRate);
    int length;

    /// <param name="echo">The level at which each note comes back a dotted beat later.</param>
    public Score Line(Instrument instrument, float level, string steps, float echo = 0)
    {
        var sounds = new Dictionary<string, float[]>();
        var written = steps.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (step, note) in written.Index().Where(entry => entry.Item != "."))
        {
            if (!sounds.TryGetValue(note, out var sound))
                sounds[note] = sound = instrument.Play(HertzOf(note));
            var accented = step % StepsPerBeat == 0 ? level : level * OffBeatLevel;
            notes.Add((step * stepLength, sound, accented));
            if (echo > 0)
                notes.Add(((step + EchoSteps) * stepLength, sound, accented * echo));
        }
        length = Math.Max(length, written.Length * stepLength);
        return this;
    }

    /// <summary>What rings past the end is heard at the beginning, so the loop has no seam.</summary>
    public AudioClip Loop() => Render(length);

    /// <summary>Lasts until the last note has died away.</summary>
    public AudioClip Once() => Render(notes.Max(note => note.Start + note.Sound.Length));

    static double HertzOf(string note) =>
        ConcertHertz * Math.Pow(2, (double)(Octave.IndexOf(note[0]) + Octave.Length * (note[1] - '0') - ConcertA) / Octave.Length);

    static void Mix(Span<float> target, ReadOnlySpan<float> sound, float level)
    {
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        var sounds = MemoryMarshal.Cast<float, Vector<float>>(sound);
        for (var i = 0; i < sounds.Length; i++)
            targets[i] += sounds[i] * level;
        for (var i = sounds.Length * Vector<float>.Count; i < sound.Length; i++)
            target[i] += sound[i] * level;
    }

    AudioClip Render(int frames)
    {
        var samples = new float[frames];
        foreach (var (start, sound, level) in notes)
        {
            var at = start % frames;
            var beforeEnd = Math.Min(sound.Length, frames - at);
            Mix(samples.AsSpan(at), sound.AsSpan(0, beforeEnd), level);
            Mix(samples, sound.AsSpan(beforeEnd), level);
        }
        return new AudioClip(name, samples);
    }
}
