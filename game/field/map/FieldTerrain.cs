namespace Quillon.Field;

/// <summary>The whole landscape around the player: ground, tiles, sky and fog, by day and by night.</summary>
public sealed class FieldTerrain : Node
{
    /// <param name="camera">The field's camera, which gets its sky and fog from here.</param>
    public FieldTerrain(Camera camera, GPSManager gps, Factory<FieldMapLoader> loaders, Factory<WeatherChanger> changers)
    {
        Layer = FieldLayers.Map;
        var templates = new MapTemplates { HasParticles = true };
        Add(new Ground(templates[MapLayer.Ground])).Add(new FieldUVScroller(gps));
        Loader = Add(loaders.Create(templates));
        Add(changers.Create(templates, Add(new Skybox(camera))));
    }

    public FieldMapLoader Loader { get; }
}
