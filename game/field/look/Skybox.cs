using Solvane.Engine.Rendering;

namespace Quillon.Field;

/// <summary>Gives a camera its sky and fog, and carries the panorama along with it, so that it seems endlessly far away.</summary>
public sealed class Skybox : MeshNode
{
    /// <summary>It ends short of the 497 m that the nine tiles reach in any direction from a player in Tokyo.</summary>
    const float FogEnd = 480;
    const float FogStart = 250;

    /// <summary>Any that the camera does not clip will do: the panorama is drawn first and hides nothing.</summary>
    const float Radius = 100;

    readonly Camera camera;

    public Skybox(Camera camera) : base(null, new() { Order = MapTemplates.LowestOrder - 1, DepthTest = false, Fogged = false, TwoSided = true })
    {
        this.camera = camera;
        Layer = FieldLayers.Default;
        LocalScale = new(Radius);
    }

    public void Show(SkySetting look)
    {
        camera.Sky = new(look.skyColor, look.fogColor);
        camera.Fog = new(look.fogColor, FogStart, FogEnd);
        Mesh = look.skybox(look.fogColor);
    }

    protected override void LateUpdate() => Position = camera.Position - Vector3.UnitY * Radius * MathF.Tan(camera.HorizonDip);
}
