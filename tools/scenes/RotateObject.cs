namespace Quillon.Tools;

/// <summary>Turns its object about its own up axis while the pointer drags sideways; the back key ends the program.</summary>
public sealed class RotateObject : Node
{
    const float DegreesPerAxisUnit = -15;

    /// <summary>Logical units of pointer travel that make one unit of the horizontal pointer axis.</summary>
    const float UnitsPerAxisUnit = 10;

    Vector2? lastPointer;

    protected override void Start() => World.Input.BackPressed.Subscribe(this, World.Quit);

    protected override void Update()
    {
        if (PrimaryPress() is not { } touch)
        {
            lastPointer = null;
            return;
        }

        var axis = lastPointer is { } last ? (touch.Position.X - last.X) / UnitsPerAxisUnit : 0;
        lastPointer = touch.Position;
        Rotate(new(0, DegreesPerAxisUnit * axis, 0));
    }

    // A finger, or the mouse's primary button: the others are no drag.
    Touch? PrimaryPress()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Button == PointerButton.Primary)
                return touch;
        }
        return null;
    }
}
