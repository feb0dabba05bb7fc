using Solvane.Engine.UI;

namespace Solvane.UI;

public enum ScrollDir
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A long list or grid with only as many cells as fit its view, plus two spare lines. Once it is on a canvas, call
/// <see cref="Initialize"/>, listen to each cell, set <see cref="itemCount"/> and call <see cref="UpdateItems"/>.
/// </summary>
/// <param name="padding">The room between two cells.</param>
public class RecycleScrollView(
    Func<RecycleScrollComponent> itemTemplate, Vector2 templateSize, Vector2 padding = default,
    ScrollAxes axes = ScrollAxes.Vertical)
    : ScrollView(new Widget(), axes)
{
    const int itemNumBuffer = 2;
    const int MostCellsASide = 10;

    readonly Vector2 itemSize = templateSize + padding;
    RecycleScrollComponent[] items = [];
    int currentItemHead;

    public ScrollDir scrollDir => Axes == ScrollAxes.Vertical ? ScrollDir.Vertical : ScrollDir.Horizontal;

    public int numH { get; private set; } = 1;

    public int numV { get; private set; } = 1;

    /// <summary>Setting it resizes the content but leaves the cells as they are.</summary>
    public int itemCount
    {
        get;
        set
        {
            field = value;
            ResizeContent();
        }
    }

    /// <summary>The cells of a row when it scrolls vertically, and of a column otherwise.</summary>
    int CellsALine => scrollDir == ScrollDir.Vertical ? numH : numV;

    /// <summary>Makes the cells, once: their number stays even if the view is resized.</summary>
    public void Initialize()
    {
        if (items.Length > 0)
            return;

        LayOutNow();
        var cells = (Size - Padding.Size) / itemSize + Place(line: itemNumBuffer, cell: 0);
        (numH, numV) = (Math.Clamp((int)cells.X, 1, MostCellsASide), Math.Clamp((int)cells.Y, 1, MostCellsASide));
        items = [.. Enumerable.Range(0, numH * numV).Select(_ => CreateItem(itemTemplate, Content))];
        ResizeContent();
        Scrolled.Subscribe(this, OnScrollChanged);
    }

    public IReadOnlyList<RecycleScrollComponent> GetItems() => items;

    /// <summary>Places and refreshes every cell. An entry stays on the same cell for as long as it is in view.</summary>
    public void UpdateItems()
    {
        for (var index = currentItemHead; index < currentItemHead + items.Length; index++)
        {
            var item = items[index % items.Length];
            item.Active = index < itemCount;
            if (!item.Active)
                continue;

            item.AnchoredPosition = (Place(index / CellsALine, index % CellsALine) + item.Pivot) * itemSize * new Vector2(1, -1);
            item.UpdateItem(index);
        }
    }

    protected virtual RecycleScrollComponent CreateItem(Func<RecycleScrollComponent> template, Widget parent)
    {
        var item = template().Sized(templateSize.X, templateSize.Y);
        return parent.Add(item.Anchored(Anchor.TopLeft, Anchor.TopLeft, item.Pivot));
    }

    void OnScrollChanged(Vector2 offset)
    {
        var lines = offset / itemSize;
        var head = Math.Max(0, (int)(scrollDir == ScrollDir.Vertical ? lines.Y : lines.X)) * CellsALine;
        if (itemCount == 0 || head == currentItemHead)
            return;

        currentItemHead = head;
        UpdateItems();
    }

    void ResizeContent()
    {
        var size = Place((itemCount + CellsALine - 1) / CellsALine, CellsALine) * itemSize;
        Content.Sized(size.X, size.Y);
    }

    /// <summary>As column and row.</summary>
    Vector2 Place(int line, int cell) => scrollDir == ScrollDir.Vertical ? new(cell, line) : new(line, cell);
}
