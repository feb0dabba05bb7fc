using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The snapshot at any size, with a pin that stands where the proposed spot is.</summary>
public sealed class PinnedMap : Widget
{
    const float PinSize = 72;

    readonly SnapshotMap map;
    readonly Icon pin = new Icon(Icons.Pin, PinSize).At(0, 0).With(icon => icon.Pivot = Anchor.Bottom);
    readonly float scale;

    public PinnedMap(float side)
    {
        scale = side / PortalRequestEditCoordinate.MapSide;
        map = new SnapshotMap(side);
        map.Add(pin);
        Add(map);
        this.Sized(side);
    }

    public void Show(Texture? snapshot) => map.Show(snapshot);

    /// <param name="marker">Where the editor's pin stood for the place, on a map of the editor's size.</param>
    public void Pin(Vector2 marker) => pin.AnchoredPosition = marker * scale;
}
