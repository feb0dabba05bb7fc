using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The place in a frame for one widget. A replaced widget is destroyed.</summary>
sealed class Slot : Widget
{
    public Widget? Content
    {
        get;
        set
        {
            if (field == value)
                return;
            DestroyChildren();
            field = value == null ? null : Add(value);
        }
    }
}
