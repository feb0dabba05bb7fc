using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A square built-in picture that lets the pointer through.</summary>
public sealed class Icon : Image
{
    public const float Small = 36;
    public const float Medium = 48;
    public const float Large = 64;

    public Icon(string asset, float size = Medium) : base(asset) => (Width, Height, TakesHits) = (size, size, false);
}
