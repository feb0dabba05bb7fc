using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Something on the field that a tap opens. It stands on the layer that the field's taps are cast against.</summary>
public abstract class FieldObjectBehaviour : Node
{
    const float CloseUpDistance = 10;
    const float CloseUpSeconds = 0.5f;
    const float CloseUpFieldOfView = 60;
    const double SceneSettleSeconds = 0.5;
    static readonly Vector3 CloseUpRise = Vector3.UnitY * 9.78f;

    protected FieldObjectBehaviour(SceneManager sceneManager)
    {
        this.sceneManager = sceneManager;
        Layer = FieldLayers.FieldObject;
    }

    /// <summary>The camera that a close-up moves: the field's own, given by the spawner that places the object.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>While true, a close-up holds in front of the object instead of opening its scene.</summary>
    public bool waitForNetworkResponse { get; set; }

    protected SceneManager sceneManager { get; }

    /// <summary>What a tap on the object does.</summary>
    public abstract void OpenContent();

    /// <summary>Brings the camera in front of <paramref name="focusPoint"/>, then opens the scene over the field.</summary>
    public Routine CloseUpAndGoto(Node focusPoint, string sceneName, Action? action = null) =>
        CloseUpAndGoto(focusPoint, sceneName, CloseUpRise, action);

    public Routine CloseUpAndGoto(Node focusPoint, string sceneName, Vector3 offset, Action? action)
    {
        // The camera hangs under the root that tilts it, which hangs under the one that turns the view.
        if (MainCamera is not { Parent: { } cameraRoot } camera)
            yield break;

        var clock = World.Clock;
        var start = clock.RealTime;
        var (fromAngles, fromPosition, fromFieldOfView) = (cameraRoot.LocalEulerAngles, camera.Position, camera.FieldOfView);
        var yaw = float.DegreesToRadians(cameraRoot.Parent?.LocalEulerAngles.Y ?? 0);
        var back = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * CloseUpDistance;

        yield return Wait.Frame;
        while (clock.RealTime < start + CloseUpSeconds)
        {
            var share = Math.Clamp((float)(clock.RealTime - start) / CloseUpSeconds, 0, 1);
            cameraRoot.LocalEulerAngles = Vector3.Lerp(fromAngles, Vector3.Zero, share);
            camera.Position = Vector3.Lerp(fromPosition, Destination(), share);
            camera.FieldOfView = float.Lerp(fromFieldOfView, CloseUpFieldOfView, share);
            yield return Wait.Frame;
        }

        cameraRoot.LocalEulerAngles = Vector3.Zero;
        camera.Position = Destination();
        camera.FieldOfView = CloseUpFieldOfView;
        yield return Wait.While(() => waitForNetworkResponse);

        action?.Invoke();
        sceneManager.LoadSceneAdditive(sceneName);
        yield return Wait.Seconds(SceneSettleSeconds);

        // The player may already be back, and then the field's own camera move must not be fought.
        PropertyTween? settle = null;
        settle = camera.MoveTo(Destination(), CloseUpSeconds).OnUpdate(() =>
        {
            if (sceneManager.currentSceneName == SceneNames.FieldMap)
                settle?.Kill();
        });

        Vector3 Destination() => focusPoint.Position - back + offset;
    }
}
