using Solvane.Engine.UI;

namespace Solvane;

/// <summary>Turns its children in jumps of whole degrees, on real time, as a spinner with spokes does.</summary>
public sealed class UILatchRotation : Widget
{
    readonly int cycle;
    readonly float duration;
    readonly int eularAngle;

    /// <param name="cycle">Jumps a turn.</param>
    /// <param name="duration">Seconds a turn.</param>
    public UILatchRotation(int cycle, float duration, bool clockwise)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cycle);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        (this.cycle, this.duration) = (cycle, duration);
        eularAngle = 360 / cycle * (clockwise ? -1 : 1);
    }

    protected override void Update() => EulerAngles = new(0, 0, eularAngle * (int)(World.Clock.RealTime / duration % 1 * cycle));
}
