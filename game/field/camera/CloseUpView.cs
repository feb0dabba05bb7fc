namespace Quillon.Field;

/// <summary>
/// The field camera's angle of view in a spot's close-up. On a window of exactly 1125 × 2436 pixels the close-up widens
/// the angle, and the return brings it back to the field's usual one.
/// </summary>
static class CloseUpView
{
    public const float FieldOfView = 60;
    const float WideningFieldOfView = 70;
    static readonly (int Width, int Height) TallScreen = (1125, 2436);

    public static float CloseUpFieldOfView(World world) => IsTallScreen(world) ? WideningFieldOfView : FieldOfView;

    /// <summary>Elsewhere the close-up keeps the field's angle, and so does the return.</summary>
    public static float ReturnFieldOfView(World world, float current) => IsTallScreen(world) ? FieldOfView : current;

    static bool IsTallScreen(World world) => world.PixelSize == TallScreen;
}
