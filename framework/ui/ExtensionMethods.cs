/*
 * Sets the longer side to maxSize and scales the other in proportion, so small sizes grow.
 */
namespace Solvane;

/// <summary>Fits sizes into a square, keeping their aspect.</summary>
public static class ExtensionMethods
{
    /// <summary>
    /// With maxSize 100, 200 by 50 gives 100 by 25; equal sides take the second branch.
    /// </summary>
    public static Vector2 CalculateAspect(float maxSize, Vector2 fromSize) => fromSize.X > fromSize.Y
        ? new(maxSize, fromSize.Y / fromSize.X * maxSize)
        : new(fromSize.X / fromSize.Y * maxSize, maxSize);

    public static Vector2 CalculateAspectFromTexture(float maxSize, Texture texture) =>
        CalculateAspect(maxSize, new(texture.Width, texture.Height));
}
