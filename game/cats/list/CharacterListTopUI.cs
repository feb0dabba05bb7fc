using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The sheet of cats: a count over a grid of every kind of cat.</summary>
public sealed class CharacterListTopUI : BottomSheet
{
    const int Columns = 3;

    readonly Chip numPerMax = new("", Icons.Paw);

    public CharacterListTopUI() : base(TextParameterTable.systemMenuCharacterList, Icons.Cats)
    {
        List = new ScrollList("まだネコがいません", Columns);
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
