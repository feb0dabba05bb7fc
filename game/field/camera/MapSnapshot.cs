using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>Photographs the map straight down from above the player, north up, for the proposal of a new spot.</summary>
public sealed class MapSnapshot(ICameraCapture capture) : Node
{
    /// <summary>The size of the picture in screen units, and so of the map that the proposal's position editor shows.</summary>
    public static readonly Vector2 Size = new(Screen.Width, Screen.Width);

    /// <summary>The metres from the middle of the picture to its top edge.</summary>
    public const float HalfHeightMetres = 100;

    /// <summary>The caller owns the picture.</summary>
    public Texture RenderMapCamera()
    {
        var mapCamera = Add(new OverheadCamera(FieldLayers.Map, Size, HalfHeightMetres));
        mapCamera.Destroy();
        return capture.Capture(mapCamera);
    }
}
