using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A whole screen of paper under a title bar. Its buttons only report; the owner leaves the page.</summary>
public class Page : Canvas
{
    readonly Slot slot = new();

    public Page(string title, string? icon = null, bool dark = false, int sortOrder = SortOrders.Scene) : base(sortOrder)
    {
        Bar = new TitleBar(title, icon, dark);
        slot.Flexible().Padded(new Insets(Space.Side, Space.Medium, Space.Side, Space.Side));
        Add(new Backdrop(dark ? Palette.DarkSheet : Palette.Paper));
        Add(new Column { Bar, slot });
    }

    public TitleBar Bar { get; }

    public Button CloseButton => Bar.CloseButton;

    /// <summary>The room under the bar. Clear its padding for content that runs from edge to edge.</summary>
    public Widget Body => slot;

    public Widget? Content
    {
        get => slot.Content;
        set => slot.Content = value;
    }
}
