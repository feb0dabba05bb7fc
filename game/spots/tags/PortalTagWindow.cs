/*
 * Builds a cell for each of playerData.tags at the first Show and keeps them, so later openings
 * only refresh the marks. The cells call DecideCategory, which passes the touched tag to the
 * callback of the latest Show and closes the sheet.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>Lists every category tag and reports the one that the player touches. Its cells are made at the first opening.</summary>
public sealed class PortalTagWindow : BottomSheet
{
    readonly PlayerData playerData;

    readonly ScrollList tagRoot = new("カテゴリーがありません");
    Action<TagParameters>? onCompleted;

    public PortalTagWindow(PlayerData playerData) : base("カテゴリー", Icons.Tag)
    {
        this.playerData = playerData;
        SortOrder = SortOrders.SecondScene;
        CloseButton.Clicked.Subscribe(this, () => Close());
    }

    public List<PortalTagUI>? tagList { get; private set; }

    public void Show(List<TagParameters> selectedTags, Action<TagParameters> onCompleted)
    {
        if (tagList == null)
        {
            tagList = [.. playerData.tags.Select(tag => new PortalTagUI().With(cell => cell.Initialize(tag, DecideCategory)))];
            tagRoot.Show(tagList);
            Content = tagRoot;
        }
        this.onCompleted = onCompleted;
        Open();
        // Matches by reference: selectedTags must hold the same objects as playerData.tags, since
        // an equal copy would stay unmarked.
        foreach (var cell in tagList)
            cell.SetSelectState(cell.param is { } tag && selectedTags.Exists(chosen => ReferenceEquals(chosen, tag)));
    }

    public void DecideCategory(TagParameters param)
    {
        var completed = onCompleted;
        // Cleared before the call, so one Show reports at most one tag, even if a second touch
        // follows.
        onCompleted = null;
        completed?.Invoke(param);
        Close();
    }
}
