namespace Solvane.Engine.Rendering;

/// <summary>Shows a mesh to the cameras that see its layer. What the GPU holds for it goes when the node does.</summary>
public class MeshNode(Mesh? mesh, Material material) : Node
{
    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material;
}
