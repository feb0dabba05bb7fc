using Solvane;

namespace Quillon.Desktop;

/// <summary>Stands in for a phone's camera: the player supplies a picture in place of taking one.</summary>
sealed class PhotoChooser(World world, Factory<PhotoChoice> choices) : ICameraDevice
{
    PhotoChoice? current;

    public void StartCamera(NativeCamera camera, string photoPath)
    {
        current?.Abandon();
        current = world.Keep(choices.Create(camera, photoPath));
    }
}
