using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A scrolling column or grid. While it has no items it says so, or shows a spinner if they are on their way.</summary>
public class ScrollList : Widget
{
    readonly Spinner spinner = new Spinner().Hidden();

    public ScrollList(string emptyText = "", int columns = 1, float gap = Space.Small, bool dark = false)
    {
        Items = columns > 1 ? new Grid(columns, gap) : new Column(gap);
        Items.Padded(new Insets(Top: Space.Tiny, Bottom: Space.Medium));
        Scroll = Add(new ScrollView(Items).Tinted((dark ? Palette.Paper : Palette.QuietInk).WithAlpha(0.5f)));
        Empty = Add(new EmptyLook(emptyText, dark: dark).Hidden());
        Add(spinner);
        this.Fill().Flexible();
    }

    /// <summary>Add the rows or cells here.</summary>
    public Container Items { get; }

    public ScrollView Scroll { get; }

    public EmptyLook Empty { get; }

    public bool IsLoading { get; set; }

    /// <summary>Replaces all items, ends the loading look and returns to the top.</summary>
    public void Show(IEnumerable<Widget> items)
    {
        Items.DestroyChildren();
        Items.Add(items);
        IsLoading = false;
        Scroll.ScrollToTop();
    }

    protected override void LateUpdate()
    {
        var isEmpty = true;
        for (var i = 0; i < Items.Children.Count && isEmpty; i++)
            isEmpty = !Items.Children[i].Active;
        spinner.Active = isEmpty && IsLoading;
        Empty.Active = isEmpty && !IsLoading;
    }
}
