using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// Opens the field object under a short tap that no screen control took. It only listens, so drags and pinches stay with
/// whoever turns the camera.
/// </summary>
public sealed class FieldObjectTaps(Camera mainCamera, GPSManager gps, SceneManager sceneManager, FadeManager fade) : Node
{
    const double tapTimeLimit = 0.25;
    const float sqrClickSize = 1024;
    const float Reach = 550;

    /// <summary>Null for a press that a control took.</summary>
    readonly Dictionary<int, (Vector2 Position, double Time)?> downs = [];

    /// <summary>The object that the last accepted tap opened.</summary>
    public FieldObjectBehaviour? currentSelectedObj { get; private set; }

    /// <summary>The field object that a ray through a point of the screen meets first, if any.</summary>
    public FieldObjectBehaviour? ObjectAt(Vector2 screenPoint) =>
        mainCamera.ScreenToRay(screenPoint).Cast(World, LayerMask.Of(FieldLayers.FieldObject), Reach)?.FindInParents<FieldObjectBehaviour>();

    protected override void Update()
    {
        var touches = World.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began)
                downs[touch.Id] = IsOnTheMap(touch.Position) ? (touch.Position, World.Clock.RealTime) : null;
            else if (touch.Phase == TouchPhase.Ended && Began(touch) is { } down && IsTap(touch, down))
                Open(touch.Position);
        }
    }

    // A quick click comes down and up within one frame, and then only its end is seen.
    (Vector2 Position, double Time)? Began(Touch touch) =>
        downs.Remove(touch.Id, out var down) ? down
        : IsOnTheMap(touch.Position) ? (touch.Position, World.Clock.RealTime) : null;

    bool IsOnTheMap(Vector2 point) => World.UI.HitTest(point) is not { } hit || hit.FindInParents<Canvas>() is null or { SortOrder: < 0 };

    bool IsTap(Touch touch, (Vector2 Position, double Time) down) =>
        sceneManager.currentSceneName == SceneNames.FieldMap
        && World.Clock.RealTime - down.Time <= tapTimeLimit
        && Vector2.DistanceSquared(touch.Position, down.Position) <= sqrClickSize
        && touch.Button == PointerButton.Primary
        && gps.isValid && !fade.isFading && !sceneManager.isLoading;

    void Open(Vector2 point)
    {
        if (ObjectAt(point) is not { } tapped)
            return;
        currentSelectedObj = tapped;
        tapped.OpenContent();
    }
}
