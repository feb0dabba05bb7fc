using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A heart that floats from its anchor to a target again and again, growing as it goes.</summary>
public sealed class HeartMoveAnimation : Image
{
    const float Side = 30, GrownScale = 3, FlightSeconds = 1;

    readonly Vector2 originPos, targetPos;
    readonly Func<float, float> curve;
    readonly float delayTime;
    Sequence? flight;

    public HeartMoveAnimation(Vector2 originPos, Vector2 targetPos, Func<float, float> curve, float delayTime)
        : base("rewards/heart.svg")
    {
        (this.originPos, this.targetPos, this.curve, this.delayTime) = (originPos, targetPos, curve, delayTime);
        (Width, Height, IgnoresPointer) = (Side, Side, true);
        StopTween();
    }

    public bool IsFlying => flight != null;

    /// <summary>A heart that is already under way keeps its pace.</summary>
    public void StartTween() => flight ??= this.Sequence()
        .Append(this.AnchorXTo(targetPos.X, FlightSeconds).Eased(curve))
        .Join(this.AnchorYTo(targetPos.Y, FlightSeconds))
        .Join(this.ScaleTo(GrownScale, FlightSeconds))
        .Join(this.TweenValue(1, 0, FlightSeconds, alpha => Alpha = alpha).Eased(Ease.InExpo))
        .After(delayTime)
        .Loop();

    public void StopTween()
    {
        flight?.Kill();
        flight = null;
        (AnchoredPosition, Scale, Alpha) = (originPos, 1, 0);
    }
}
