namespace Quillon.LocalServer;

/// <summary>Sums of what a player earns, which stop at the largest number the wire carries instead of turning negative.</summary>
static class Amounts
{
    public static int Plus(this int total, int earned) => (int)Math.Clamp((long)total + earned, int.MinValue, int.MaxValue);
}
