namespace Solvane.Engine;

/// <summary>The logical screen that the game sees whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const int FramesPerSecond = 30;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
