/*
 * Synthesises the game's music and effects from note tables in code. Each property initialiser
 * builds a Score, adds its instrument lines and ends with Loop for music or Once for an effect.
 * Because the initialisers run in the constructor, the first use of Shared creates all the clips
 * together and later uses return the same ones.
 */
using Solvane.Engine.Audio;

namespace Quillon;

/// <summary>Everything that the game ever sounds, all in the pentatonic scale on C so that any two can overlap.</summary>
public sealed class SoundClips
{
    /// <summary>
    /// Lazy's default mode lets one thread build the clips while others that ask meanwhile wait for
    /// the same instance.
    /// </summary>
    static readonly Lazy<SoundClips> Synthesised = new(() => new());

    SoundClips() { }

    /// <summary>The first read synthesises them, so make it on a worker.</summary>
    public static SoundClips Shared => Synthesised.Value;

    /// <summary>
    /// Both lines count 48 steps of notes and dots, so one round lasts 48 x 0.42 = 20.16 seconds.
    /// Change their lengths together.
    /// </summary>
    public AudioClip getLoadingStartUpBgm { get; } = new Score("start-up", stepSeconds: 0.42)
        .Line(Instrument.MusicBox, level: 0.12f, echo: 0.2f, steps: """
            G5 .  E5 .  G5 A5 | C6 .  .  A5 .  .  | D5 .  E5 .  A5 G5 | D5 .  .  .  .  .
            E5 .  G5 .  C6 D6 | E6 .  .  C6 .  A5 | D6 .  A5 .  G5 E5 | G5 .  .  .  .  .
            """)
        .Line(Instrument.Harp, level: 0.07f, steps: """
            C4 .  G4 .  E4 .  | A3 .  E4 .  C5 .  | D4 .  A4 .  D4 .  | G3 .  D4 .  G4 .
            C4 .  G4 .  E4 .  | A3 .  E4 .  A4 .  | D4 .  A4 .  C5 .  | G3 .  D4 .  .  .
            """)
        .Loop();

    /// <summary>
    /// Four rows of 32 steps in both lines give 128 x 0.32 = 40.96 seconds a round.
    /// </summary>
    public AudioClip getFieldBgm { get; } = new Score("field", stepSeconds: 0.32)
        .Line(Instrument.Kalimba, level: 0.13f, echo: 0.18f, steps: """
            E5 .  G5 .  A5 G5 E5 .  | D5 E5 C5 .  A4 .  .  .  | A4 C5 D5 .  E5 .  D5 C5 | D5 .  .  .  G4 .  .  .
            E5 .  G5 .  A5 .  C6 .  | A5 G5 E5 .  G5 .  .  .  | D5 .  E5 G5 E5 .  D5 .  | C5 .  .  .  .  .  .  .
            A5 .  .  G5 A5 .  C6 .  | G5 .  .  E5 G5 .  .  .  | A5 .  G5 E5 D5 .  C5 D5 | E5 .  D5 .  .  .  .  .
            C5 .  A4 C5 E5 .  A5 .  | G5 .  E5 .  C5 .  E5 .  | D5 .  .  E5 D5 .  A4 .  | G4 .  .  .  .  .  C5 D5
            """)
        .Line(Instrument.Harp, level: 0.075f, steps: """
            C3 .  G3 .  E4 .  G3 .  | A2 .  E3 .  C4 .  E3 .  | D3 .  A3 .  D4 .  A3 .  | G2 .  D3 .  G3 A3 D4 .
            C3 .  G3 .  E4 .  G3 .  | A2 .  E3 .  C4 .  E3 .  | D3 .  A3 .  G2 .  D3 .  | C3 .  G3 C4 E4 .  G4 .
            A2 .  E3 .  A3 .  C4 .  | E3 .  G3 .  E4 .  G3 .  | D3 .  A3 .  D4 .  A3 .  | G2 .  D3 .  G3 A3 D4 .
            A2 .  E3 .  C4 .  E3 .  | C3 .  G3 .  E4 .  G3 .  | D3 .  A3 .  D4 .  A3 .  | G2 .  D3 .  G3 .  .  .
            """)
        .Loop();

    /// <summary>
    /// The melody has 9 steps and the harp 11. The melody's final C6 and the harp's second C4 both
    /// fall on step 9, 0.8 seconds in.
    /// </summary>
    public AudioClip getLoadFielfMap { get; } = new Score("arrival", stepSeconds: 0.1)
        .Line(Instrument.Kalimba, level: 0.17f, steps: "G4 C5 E5 G5 A5 .  G5 .  C6")
        .Line(Instrument.Harp, level: 0.1f, steps: "C4 .  .  .  A3 .  .  .  C4 G4 E5")
        .Once();

    /// <summary>
    /// The three notes start 0.045 seconds apart.
    /// </summary>
    public AudioClip getGoldSound { get; } = new Score("gold", stepSeconds: 0.045)
        .Line(Instrument.Coin, level: 0.2f, steps: "G6 C7 E7")
        .Once();
}
