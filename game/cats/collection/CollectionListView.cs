using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The sheet of the collection: a count over a grid of every kind of item.</summary>
public sealed class CollectionListView : BottomSheet
{
    const int Columns = 3;

    readonly Chip numPerMax = new("", Icons.Collection);

    public CollectionListView() : base(TextParameterTable.systemMenuCollectionList, Icons.Collection)
    {
        List = new ScrollList("まだアイテムがありません", Columns);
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
