/*
 * Checks that a recycling list fills a fixed set of cells with the items in view, for both scroll
 * axes. The test records which cell each index is given, scrolls, and then shortens the list to
 * see the spare cells switched off.
 */
using Solvane.Engine.UI;
using Solvane.UI;

namespace Quillon.Tests.Framework;

public class RecycleScrollViewTests
{
    [Theory]
    [InlineData(ScrollAxes.Vertical, 300, 1000, 3, 10)]
    [InlineData(ScrollAxes.Vertical, 50, 250, 1, 4)]
    [InlineData(ScrollAxes.Horizontal, 450, 200, 6, 2)]
    public void A_few_cells_show_any_part_of_a_long_list(ScrollAxes axes, float width, float height, int numH, int numV)
    {
        using var world = new TestWorld();
        var view = new RecycleScrollView(() => new(), templateSize: new(90), padding: new(10), axes).Sized(width, height);
        world.Add(new Canvas { view });
        view.Initialize();
        Dictionary<int, Widget> shown = [];
        // Add throws on a repeated index, so the second scroll, which stays within the same line
        // of cells, must not fill a cell again.
        foreach (var item in view.GetItems())
            item.onUpdateItem += (cell, index) => shown.Add(index, cell);
        view.itemCount = 1000;

        view.ScrollTo(new(520));
        world.Step();
        view.ScrollTo(new(580));
        world.Step();

        var head = 5 * (axes == ScrollAxes.Vertical ? numH : numV);
        Assert.Equal(Enumerable.Range(head, numH * numV), shown.Keys);
        Assert.Equal(axes == ScrollAxes.Vertical ? new(50, -30) : new(-30, 50), view.FromScreen(shown[head].ScreenRect.Center));

        shown.Clear();
        view.itemCount = head + 1;
        view.UpdateItems();
        view.LayOutNow();
        Assert.Same(shown[head], Assert.Single(view.GetItems(), cell => cell.Active));
        Assert.Equal(axes == ScrollAxes.Vertical ? new(numH * 100, 600) : new(600, numV * 100), view.Content.Size);
    }
}
