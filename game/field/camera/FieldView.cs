namespace Quillon.Field;

/// <summary>What the field's camera leaves for those who come after it: the camera itself, and its pose before a close-up.</summary>
public sealed class FieldView
{
    /// <summary>The field's camera while the field scene stands; null otherwise.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>The rig's pose when a field object was last tapped. The next reset of the camera takes it back and forgets it.</summary>
    internal LastTransformCondition? lastTransformCondition { get; set; }
}

/// <summary>The local pose of the three parts of the camera rig.</summary>
internal readonly record struct LastTransformCondition(Quaternion yawing, Quaternion pitching, Vector3 dollyPosition);
