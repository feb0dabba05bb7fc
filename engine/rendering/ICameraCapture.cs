namespace Solvane.Engine.Rendering;

/// <summary>Renders what a camera sees into a texture. Keep a camera that is only for this inactive, and it stays off the screen.</summary>
public interface ICameraCapture
{
    /// <summary>A new texture of the camera's <see cref="Camera.ViewSize"/>, which the caller owns.</summary>
    /// <param name="density">Pixels to the unit.</param>
    Texture Capture(Camera camera, float density = 1);
}
