using Solvane.Engine.UI;

namespace Solvane;

/// <summary>Spins its children evenly.</summary>
/// <param name="speed">Degrees a second, anticlockwise.</param>
public sealed class AutoRotateUI(float speed = 180) : Widget
{
    protected override void Update() => Angle = (Angle + speed * World.Clock.DeltaTime) % 360;
}
