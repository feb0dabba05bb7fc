namespace Quillon;

/// <summary>The field's map, as the loading screens see it.</summary>
public interface ITileLoading
{
    /// <summary>Tiles asked for and not yet built.</summary>
    int loadingCount { get; }

    /// <summary>Tells a count of 0 that means "done" from one that means "not begun".</summary>
    bool HasRequestedTiles { get; }
}
