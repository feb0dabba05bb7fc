using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The field's picture of the surroundings, square, in a rounded frame. Without one it shows why.</summary>
public sealed class SnapshotMap : Box
{
    static readonly Color Ground = Color.Hex(0xE4EBC8);

    readonly Image picture = new Image { Fit = ImageFit.Stretch, TakesHits = false }.Fill();
    readonly EmptyLook missing = new EmptyLook("地図を表示できません", Icons.Map).Hidden();

    public SnapshotMap(float side) : base(Ground, Space.Corner)
    {
        this.Sized(side).Clipped().Bordered(Palette.Edge, Space.Hairline);
        Add([picture, missing]);
    }

    /// <summary>Someone else owns the texture.</summary>
    public void Show(Texture? snapshot)
    {
        picture.Texture = snapshot;
        missing.Active = snapshot == null;
    }
}
