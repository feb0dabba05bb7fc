/*
 * Turns seeds into a repeatable stream of throws. All methods draw on the one state, so adding,
 * dropping or reordering a throw changes those that follow.
 */
namespace Quillon.LocalServer;

/// <summary>Seeded chance that, unlike <see cref="Random"/>, gives the same throws on every runtime, for ever.</summary>
sealed class Dice
{
    ulong state;

    public Dice(params ReadOnlySpan<long> seeds)
    {
        foreach (var seed in seeds)
            state = Next() ^ (ulong)seed;
    }

    /// <summary>
    /// The top 53 bits over 2^53 give a fraction from 0 to just under 1, so Chance(0) never comes
    /// true and Chance(1) always does.
    /// </summary>
    public double Between(double low, double high) => low + (high - low) * (Next() >> 11) / (1UL << 53);

    /// <summary>
    /// A count of 0 throws DivideByZeroException, so Pick needs at least one choice.
    /// </summary>
    public int Below(int count) => (int)(Next() % (ulong)count);

    public bool Chance(double probability) => Between(0, 1) < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[Below(choices.Length)];

    // SplitMix64.
    ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
