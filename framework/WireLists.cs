namespace Solvane;

/// <summary>Reading lists that came off the wire, where the list and each of its entries may be nil.</summary>
public static class WireLists
{
    /// <summary>The entries that are there, in order; none for an absent list.</summary>
    public static IEnumerable<T> Present<T>(this IEnumerable<T?>? list)
        where T : class => list?.OfType<T>() ?? [];
}
