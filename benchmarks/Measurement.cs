namespace Quillon.Benchmarks;

/// <summary>One experiment and the figures it gives. Every class of this kind in the project is run.</summary>
abstract class Measurement
{
    /// <summary>The names of the figures, in the order that <see cref="Measure"/> gives them.</summary>
    public abstract string[] Figures { get; }

    /// <param name="tiles">A folder of ready map tiles, or null for the generated town.</param>
    public abstract double[] Measure(string? tiles);
}
