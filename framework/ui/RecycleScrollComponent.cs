using Solvane.Engine.UI;

namespace Solvane.UI;

/// <summary>A cell of a <see cref="RecycleScrollView"/>, which shows one entry of the list after another.</summary>
public class RecycleScrollComponent : Widget
{
    /// <summary>The cell, and the index of the entry that it is to show.</summary>
    public event Action<RecycleScrollComponent, int>? onUpdateItem;

    public void UpdateItem(int index) => onUpdateItem?.Invoke(this, index);
}
