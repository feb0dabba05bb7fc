using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>Shrinks its children on a screen narrower than the one they were laid out for; it never enlarges them.</summary>
public sealed class DisplaySizeFitter : Widget
{
    /// <param name="referenceAspect">Width divided by height.</param>
    public DisplaySizeFitter(Vector2 screenSize, float referenceAspect = 0.5f)
    {
        var scale = Math.Min(screenSize.X / screenSize.Y / referenceAspect, 1);
        LocalScale = new(scale, scale, 1);
    }
}
