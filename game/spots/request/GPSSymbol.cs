using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>The pin that the player drags over the map. It keeps the grab offset and never leaves the box it is given.</summary>
public sealed class GPSSymbol : Widget
{
    const float PinSize = 88;
    const float LiftedScale = 1.15f;

    readonly Vector2 limit;
    Vector2 position;

    /// <param name="halfWidth">How far right and left of the map's middle it may stand.</param>
    public GPSSymbol(float halfWidth, float halfHeight)
    {
        limit = new(halfWidth, halfHeight);
        Add(new Icon(Icons.Pin, PinSize) { TakesHits = true });
        this.At(0, 0).Sized(PinSize, PinSize);
        Pivot = Anchor.Bottom;
        DragBegan.Subscribe(this, () => Scale = LiftedScale);
        Dragged.Subscribe(this, drag => position += drag.Delta);
        DragEnded.Subscribe(this, () => Scale = 1);
    }

    public void SetAnchoredPosition(Vector2 value) => AnchoredPosition = position = value;

    public Vector2 GetAnchoredPosition() => AnchoredPosition;

    /// <summary>Puts its point on a point of the screen.</summary>
    public void MoveTo(Vector2 screenPoint)
    {
        if (Parent is Widget map && map.FromScreen(screenPoint) is { } drawing)
            position = new(drawing.X - map.Size.X / 2, map.Size.Y / 2 - drawing.Y);
    }

    protected override void LateUpdate() => AnchoredPosition = position = Vector2.Clamp(position, -limit, limit);
}
