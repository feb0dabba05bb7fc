using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A sheet that shows how many of every kind the player holds, over a grid of all the kinds.</summary>
public abstract class CountedGridSheet : BottomSheet
{
    const int Columns = 3;

    readonly Chip numPerMax;

    protected CountedGridSheet(string title, string titleIcon, string countIcon, string emptyText) : base(title, titleIcon)
    {
        numPerMax = new("", countIcon);
        List = new ScrollList(emptyText, Columns);
        Content = new Column(Space.Small) { numPerMax.Aligned(Align.End), List };
    }

    public ScrollList List { get; }

    public string NumPerMax => numPerMax.Text;

    public void SetNumPerMaxOnLoading(int max)
    {
        numPerMax.Text = $".../{max}";
        List.IsLoading = true;
    }

    public void SetNumPerMax(int num, int max)
    {
        numPerMax.Text = $"{num}/{max}";
        List.IsLoading = false;
    }

    public void SetCloseButtonVisible(bool visible) => CloseButton.Active = visible;
}
