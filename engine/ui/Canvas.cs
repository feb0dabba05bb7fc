using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>A tree of widgets that covers the screen. It can hang anywhere in the tree, also under another canvas.</summary>
public class Canvas(int sortOrder = 0) : Widget
{
    /// <summary>Greater orders lie on top; among equals, the last raised or made. Below 0, world canvases come first.</summary>
    public int SortOrder { get; set; } = sortOrder;

    internal long RaisedAt { get; set; }

    private protected override bool IsRoot => true;

    private protected override Vector2 RootSize => Screen.Size;

    /// <summary>Puts it over the other canvases of its sort order.</summary>
    public void Raise() => RaisedAt = IsAttached ? World.UI.NextTurn() : 0;

    private protected override SKMatrix? RootToScreen() => ToHolder;
}
