using Solvane.Engine.UI;

namespace Solvane.UI;

/// <summary>Draws nothing, but stops the pointer.</summary>
public sealed class NoGraphicRaycastTarget : Widget
{
    public NoGraphicRaycastTarget() => TakesHits = true;
}
