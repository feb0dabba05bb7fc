using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A remark with an icon before it, in a hollow of the paper.</summary>
sealed class Note : Row
{
    public Note(string icon, string text) : base(Space.Small)
    {
        this.Backed(Palette.Well, Space.Corner).Padded(Space.Medium, Space.Small);
        Add([new Icon(icon), Labels.Caption(text).Tinted(Palette.Ink).Flexible()]);
    }
}
