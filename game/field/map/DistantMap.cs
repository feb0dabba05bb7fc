using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>The map around the touched spot, on a layer that only its own camera sees and always in daylight.</summary>
public sealed class DistantMap : Node
{
    readonly ICameraCapture capture;

    public DistantMap(Factory<FieldOtherMapLoader> loaders, ICameraCapture capture)
    {
        this.capture = capture;
        Layer = FieldLayers.ReviewMap;
        Loader = Add(loaders.Create(new MapTemplates()));
    }

    public FieldOtherMapLoader Loader { get; }

    /// <summary>A picture of the map as it stands, north up with the spot in the middle. The caller owns it.</summary>
    /// <param name="size">In screen units.</param>
    /// <param name="unitsPerMetre">Eastward and northward.</param>
    /// <param name="density">Pixels to the unit.</param>
    public Texture Photograph(Vector2 size, Vector2 unitsPerMetre, float density = 1)
    {
        Loader.LocalScale = new(unitsPerMetre.X, 1, unitsPerMetre.Y);
        var camera = Add(new OverheadCamera(Layer, size, size.Y / 2));
        camera.Destroy();
        return capture.Capture(camera, density);
    }
}
