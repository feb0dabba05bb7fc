namespace Solvane.Engine.Platform;

/// <summary>Where the logical screen lies in a window of another shape: as large as fits, centred, on whole pixels.</summary>
readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    Vector2 Corner => new(Left, Top);
    Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    public static Letterbox In(int width, int height)
    {
        var scale = Math.Min(width / Screen.Size.X, height / Screen.Size.Y);
        var innerWidth = Math.Max(1, (int)MathF.Round(Screen.Size.X * scale));
        var innerHeight = Math.Max(1, (int)MathF.Round(Screen.Size.Y * scale));
        return new((width - innerWidth) / 2, (height - innerHeight) / 2, innerWidth, innerHeight);
    }

    /// <summary>Windows count from the top left, the logical screen from the bottom left.</summary>
    public Vector2 ToLogical(Vector2 inWindow) => FlipY((inWindow - Corner) / Scale);

    public Vector2 ToWindow(Vector2 logical) => FlipY(logical) * Scale + Corner;

    static Vector2 FlipY(Vector2 point) => point with { Y = Screen.Size.Y - point.Y };
}
