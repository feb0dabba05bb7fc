namespace Solvane;

/// <summary>The platform's camera. The game reaches it through <see cref="NativeCamera"/>.</summary>
public interface ICameraDevice
{
    /// <summary>
    /// Lets the player take a picture, and answers on a later frame with exactly one of the camera's
    /// <see cref="NativeCamera.OnCaptured"/>, <see cref="NativeCamera.OnCancel"/> and <see cref="NativeCamera.OnError"/>.
    /// </summary>
    /// <param name="photoPath">Where a picture that is not yet a file can be written.</param>
    void StartCamera(NativeCamera camera, string photoPath);
}
