using Solvane;

namespace Quillon.Field;

/// <summary>The field scene: the map around the player, seen from behind.</summary>
public sealed class FieldMapController(Factory<FieldTerrain> terrains, Factory<FieldObjects> objects, WalkSteering steering, FadeManager fade)
    : Node
{
    protected override void Awake()
    {
        var camera = Add(new Camera { Layers = FieldLayers.FieldView, LocalPosition = new(0, 52, -75), LocalEulerAngles = new(25.5f, 0, 0) });
        Add(terrains.Create(camera));
        Add(objects.Create(camera));
        steering.IsAllowed = true;
        fade.Fade(Color.Clear, FadeManager.defaultFadeTime);
    }

    protected override void OnDestroy() => steering.IsAllowed = false;
}
