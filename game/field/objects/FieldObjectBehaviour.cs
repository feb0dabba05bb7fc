using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>
/// Anything on the field that answers a tap. It is found where a <see cref="Solvane.Engine.UI.WorldCanvas"/> below it, on the layer
/// <see cref="FieldLayers.FieldObject"/>, draws its art.
/// </summary>
public abstract class FieldObjectBehaviour : Node
{
    const float CloseUpSeconds = 0.5f;
    const float CloseUpDistance = 10;
    const float DefaultRise = 9.78f;

    readonly FieldView view;

    protected FieldObjectBehaviour(SceneManager sceneManager, FieldView view)
    {
        (this.sceneManager, this.view) = (sceneManager, view);
        Layer = FieldLayers.FieldObject;
    }

    protected SceneManager sceneManager { get; }

    /// <summary>While true, a close-up holds before it opens its scene.</summary>
    public bool waitForNetworkResponse { get; set; }

    /// <summary>True for the spots, whose tap takes the camera in close before their screen opens.</summary>
    public virtual bool OpensWithCloseUp => false;

    /// <summary>What a tap does.</summary>
    public abstract void OpenContent();

    /// <summary>Runs when the player comes back from the screen that this object's close-up opened.</summary>
    public virtual void OnReturnFromCloseUp() { }

    protected Routine CloseUpAndGoto(Node focusPoint, string sceneName, Action? action = null) =>
        CloseUpAndGoto(focusPoint, sceneName, Vector3.UnitY * DefaultRise, action);

    /// <summary>Brings the field's camera in front of the point, level, then opens the scene over the field.</summary>
    /// <param name="offset">Added to the place 10 m in front of the point, against the direction of view.</param>
    protected Routine CloseUpAndGoto(Node focusPoint, string sceneName, Vector3 offset, Action? action)
    {
        if (view.MainCamera is not { Parent: { Parent: { } sceneRoot } cameraRoot } camera)
            yield break;

        var t0 = World.Clock.RealTime;
        var start = (Angles: cameraRoot.LocalEulerAngles, Place: camera.Position, Fov: camera.FieldOfView);
        var endFov = CloseUpView.CloseUpFieldOfView(World);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sceneRoot.LocalEulerAngles.Y));
        Vector3 End() => focusPoint.Position - new Vector3(sin, 0, cos) * CloseUpDistance + offset;
        yield return Wait.Frame;

        while (true)
        {
            var r = (float)Math.Clamp((World.Clock.RealTime - t0) / CloseUpSeconds, 0, 1);
            cameraRoot.LocalEulerAngles = Vector3.Lerp(start.Angles, Vector3.Zero, r);
            camera.Position = Vector3.Lerp(start.Place, End(), r);
            camera.FieldOfView = float.Lerp(start.Fov, endFov, r);
            if (r >= 1)
                break;
            yield return Wait.Frame;
        }

        yield return Wait.While(() => waitForNetworkResponse);
        action?.Invoke();
        sceneManager.LoadSceneAdditive(sceneName);
        yield return Wait.Seconds(CloseUpSeconds);

        // The player may be back already, and the field's own camera move must then have the camera to itself.
        var (from, to, began) = (camera.Position, End(), World.Clock.Time);
        while (sceneManager.currentSceneName != SceneNames.FieldMap && World.Clock.Time < began + CloseUpSeconds)
        {
            camera.Position = Vector3.Lerp(from, to, Ease.OutQuad((float)((World.Clock.Time - began) / CloseUpSeconds)));
            yield return Wait.Frame;
        }
        if (sceneManager.currentSceneName != SceneNames.FieldMap)
            camera.Position = to;
    }
}
