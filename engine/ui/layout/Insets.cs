namespace Solvane.Engine.UI;

/// <summary>Distances from the four edges. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    internal Vector2 Shrink(Vector2 size) => Vector2.Max(size - Size, Vector2.Zero);
}
