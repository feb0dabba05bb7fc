using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>A compass whose needle keeps pointing north on the screen however the camera turns.</summary>
public sealed class CompassUI : Box
{
    const float Side = 88;

    readonly Node camdir;
    readonly Icon compassNeedle = new(Icons.Compass, Icon.Large) { Name = nameof(compassNeedle) };

    /// <param name="camdir">Whose heading the needle shows: the field camera's.</param>
    public CompassUI(Node camdir) : base(Palette.Card, Round)
    {
        this.camdir = camdir;
        (ShadowColor, TakesHits) = (Palette.Shadow, false);
        Add(compassNeedle.At(Anchor.Center));
        this.Sized(Side, Side);
    }

    public float NeedleAngle => compassNeedle.Angle;

    protected override void LateUpdate() => compassNeedle.Angle = camdir.EulerAngles.Y;
}
