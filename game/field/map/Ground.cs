using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>The plane under the tiles. It stays where it is, and only its texture moves.</summary>
public sealed class Ground : MeshNode
{
    /// <summary>Reaches into the thick of the fog from wherever the camera can be.</summary>
    const float Width = 1400;
    const float TextureMetres = 40;

    public Ground(Material material) : base(Meshes.Ground(1), material)
    {
        LocalScale = new(Width, 1, Width);
        material.TextureScale = new(Width / TextureMetres);
    }
}
