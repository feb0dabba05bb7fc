namespace Solvane.Engine.Rendering;

/// <summary>How a mesh is painted. Share one between nodes, and a change shows on all of them.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    /// <summary>Shines, untinted and unshaded, wherever the <see cref="Shader"/> raises <c>glow</c> from 0 towards 1.</summary>
    public Color Emission { get; set; }

    /// <summary>Repeats in both directions.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Lower orders are drawn first, equal ones oldest first. Give what is see-through a high one.</summary>
    public int Order { get; set; }

    /// <summary>Turn it off for layers that lie in one plane: they then cover each other by order alone and never flicker.</summary>
    public bool DepthTest { get; set; } = true;

    public bool TwoSided { get; set; }

    /// <summary>From 0 to 1: how much darker a face is when it is turned away from the sun.</summary>
    public float Shading { get; set; }

    public bool Fogged { get; set; } = true;

    /// <summary>
    /// GLSL that defines <c>vec4 surface()</c>, the colour that is then tinted and fogged. It may read <c>uv</c>,
    /// <c>localPosition</c> and <c>time</c> (seconds), and test the <see cref="Keywords"/> with <c>#ifdef</c>.
    /// </summary>
    public string? Shader { get; init; }

    public HashSet<string> Keywords { get; } = [];
}
