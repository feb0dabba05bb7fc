namespace Quillon.Field;

/// <summary>Looks straight down on the origin, north up. It stays off the screen: capture it for a picture of the map.</summary>
public sealed class OverheadCamera : Camera
{
    const float Height = 100;

    /// <param name="size">Of the picture, in screen units.</param>
    /// <param name="orthographicSize">The metres from the middle of the picture to its top edge.</param>
    public OverheadCamera(int layer, Vector2 size, float orthographicSize)
    {
        Active = false;
        Layers = LayerMask.Of(layer);
        ViewSize = size;
        OrthographicSize = orthographicSize;
        LocalPosition = new(0, Height, 0);
        LocalEulerAngles = new(90, 0, 0);
        Sky = new(SkySetting.Day.groundColor, SkySetting.Day.groundColor);
    }
}
