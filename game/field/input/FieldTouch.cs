using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>
/// Takes the touches that reach the map through everything drawn over it. One finger turns the map about the player, two
/// pinch it, the wheel zooms, and a short tap that hardly moves is handed on.
/// </summary>
public sealed class FieldTouch : Canvas
{
    public const float dollySpeed = 0.05f;
    public const double tapTimeLimit = 0.25;
    public const float sqrClickSize = 1024;

    /// <summary>Ten metres of dolly for each notch of the wheel.</summary>
    const float DollyPerNotch = 2;

    readonly FieldCameraRig rig;
    readonly Func<bool> mayTouch;
    readonly Subject<Vector2> tapped = new();
    Vector2 firstTouchPos;
    double touchStartTime;
    bool pressTaken;
    float currentDegree;
    float lastPinchDist;

    /// <param name="mayTouch">False while the map must not move, such as during a close-up or under another scene.</param>
    public FieldTouch(FieldCameraRig rig, Func<bool> mayTouch) : base(SortOrders.FieldTouch)
    {
        (this.rig, this.mayTouch) = (rig, mayTouch);
        var surface = Add(new Widget { Name = "FieldSurface" }.Fill());
        surface.PointerDown.Subscribe(this, OnPointerDown);
        surface.PointerUp.Subscribe(this, OnPointerUp);
        surface.DragBegan.Subscribe(this, OnBeginDrag);
        surface.Dragged.Subscribe(this, OnDrag);
        surface.DragEnded.Subscribe(this, () => lastPinchDist = 0);
        surface.WheelTurned.Subscribe(this, OnWheel);
    }

    /// <summary>A tap that passed every test of time and distance, at its place on the screen.</summary>
    public Observable<Vector2> MapTapped => tapped;

    void OnPointerDown(PointerEvent pointer)
    {
        pressTaken = mayTouch();
        if (pressTaken)
            (firstTouchPos, touchStartTime) = (pointer.Position, World.Clock.RealTime);
    }

    void OnPointerUp(PointerEvent pointer)
    {
        // A press made during a close-up is no tap, even when it is let go soon after the last one that was.
        var isTap = pressTaken && mayTouch() && World.Clock.RealTime - touchStartTime <= tapTimeLimit
            && Vector2.DistanceSquared(pointer.Position, firstTouchPos) <= sqrClickSize
            && pointer.Button == PointerButton.Primary;
        pressTaken = false;
        if (isTap)
            tapped.OnNext(pointer.Position);
    }

    void OnBeginDrag(PointerEvent pointer)
    {
        if (!mayTouch())
            return;
        lastPinchDist = 0;
        currentDegree = DegreeAroundPlayer(pointer.Position - pointer.Delta);
    }

    void OnDrag(PointerEvent pointer)
    {
        if (!mayTouch())
            return;

        var touches = World.Input.Touches;
        if (touches.Count >= 2)
        {
            var distance = Vector2.Distance(touches[0].Position, touches[1].Position);
            var dollyDelta = lastPinchDist > 0 ? (distance - lastPinchDist) * dollySpeed : 0;
            lastPinchDist = distance;
            rig.UpdateCamera(0, 0, dollyDelta);
            return;
        }

        var degree = DegreeAroundPlayer(pointer.Position);
        rig.UpdateCamera(degree - currentDegree, 0, 0);
        currentDegree = degree;
    }

    void OnWheel(WheelEvent wheel)
    {
        if (mayTouch())
            rig.UpdateCamera(0, 0, wheel.Notches * DollyPerNotch);
    }

    float DegreeAroundPlayer(Vector2 point)
    {
        var centre = rig.MainCamera.WorldToScreen(Vector3.Zero);
        return float.RadiansToDegrees(MathF.Atan2(point.Y - centre.Y, point.X - centre.X));
    }
}
