using Solvane.Engine.UI;

namespace Solvane.Engine;

public enum PointerButton
{
    Primary,
    Secondary,
    Middle,
}

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger, or the mouse with a button down. Positions are on the logical screen, y up.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase, PointerButton Button);

/// <summary>What a pointer did. <c>Delta</c> is its move since the last drag event; <c>Over</c> is the widget under it.</summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, PointerButton Button, Widget? Over);

/// <summary>The wheel turned by some notches; away from the player is positive.</summary>
public readonly record struct WheelEvent(Vector2 Position, float Notches);
