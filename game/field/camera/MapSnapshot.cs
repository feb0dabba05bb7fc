using Quillon.Spots;
using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>
/// Photographs the map straight down from above the player, north up, for the proposal of a new spot. Its size and scale
/// are those that the proposal's position editor reads the picture by.
/// </summary>
public sealed class MapSnapshot(ICameraCapture capture) : Node
{
    /// <summary>The size of the picture in screen units.</summary>
    public static readonly Vector2 Size = new(PortalRequestEditCoordinate.MapSide);

    /// <summary>The metres from the middle of the picture to its top edge.</summary>
    public const float HalfHeightMetres = PortalRequestEditCoordinate.orthographicSize;

    /// <summary>The caller owns the picture.</summary>
    public Texture RenderMapCamera()
    {
        var mapCamera = Add(new OverheadCamera(FieldLayers.Map, Size, HalfHeightMetres));
        mapCamera.Destroy();
        return capture.Capture(mapCamera);
    }
}
