/*
 * Packs layers 0 to 31 into one bit each: layers 0 and 2 give 5, so Contains(1) is false.
 */
namespace Solvane.Engine;

/// <summary>A set of node layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
