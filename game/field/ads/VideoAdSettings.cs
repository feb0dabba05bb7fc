namespace Quillon.Field;

/// <summary>Who the game is to the video network.</summary>
public sealed record VideoAdSettings
{
    /// <summary>The letter m and 32 lower-case hexadecimal digits.</summary>
    public string MediaId { get; init; } = "m6f1c2a9e4b7d03585e2c91a7f04d6b3e";
}
