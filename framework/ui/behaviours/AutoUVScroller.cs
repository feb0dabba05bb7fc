using Solvane.Engine.Rendering;

namespace Solvane;

/// <summary>Slides a material's texture sideways.</summary>
/// <param name="speed">Texture widths a second.</param>
public sealed class AutoUVScroller(Material targetMaterial, float speed) : Node
{
    protected override void Update() => targetMaterial.TextureOffset += new Vector2(speed * World.Clock.DeltaTime, 0);
}
