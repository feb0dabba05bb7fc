namespace Quillon.Field;

/// <summary>
/// The camera around the player, at the origin: this node turns about the vertical, the pitch root below it tilts, and the
/// camera below that is itself the dolly, which draws back and climbs as it zooms out.
/// </summary>
public sealed class FieldCameraRig : Node
{
    public const float dollyMin = 30;
    public const float dollyMax = 150;
    const float heightMin = 5;
    const float heightMax = 25;
    const float DollyPerStep = 5;
    const float TiltPerMetre = -0.25f;
    const float TiltAtPlayer = 3;

    /// <summary>Where a new field begins: far enough out to see the streets around.</summary>
    const float StartingDolly = -90;

    readonly FieldView view;
    readonly PlayerData playerData;

    public FieldCameraRig(FieldView view, PlayerData playerData)
    {
        (this.view, this.playerData) = (view, playerData);
        pitchRoot = Add(new Node { Name = nameof(pitchRoot) });
        MainCamera = pitchRoot.Add(new Camera { Name = nameof(MainCamera), Layers = FieldLayers.FieldView, Depth = -1 });
        MainCamera.LocalPosition = new(0, 0, StartingDolly);
        UpdateCamera(0, 0, 0);
    }

    public Node yawRoot => this;

    public Node pitchRoot { get; }

    /// <summary>Also the dolly root.</summary>
    public Camera MainCamera { get; }

    /// <summary>Degrees clockwise from north in which the camera looks.</summary>
    public float Heading => yawRoot.LocalEulerAngles.Y;

    /// <summary>The dolly's distance behind the player, negative.</summary>
    public float Dolly => MainCamera.LocalPosition.Z;

    /// <param name="pitchDelta">Has no effect: the tilt follows the dolly.</param>
    public void UpdateCamera(float yawDelta, float pitchDelta, float dollyDelta)
    {
        if (yawDelta != 0)
            yawRoot.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yawDelta));

        var z = Math.Clamp(Dolly + dollyDelta * DollyPerStep, -dollyMax, -dollyMin);
        var height = (-dollyMin - z) / (dollyMax - dollyMin) * (heightMax - heightMin) + heightMin;
        MainCamera.LocalPosition = MainCamera.LocalPosition with { Y = height, Z = z };
        pitchRoot.LocalEulerAngles = new(z * TiltPerMetre + TiltAtPlayer, 0, 0);
    }

    public void ResetCamera()
    {
        RestoreCameraTrans();
        UpdateCamera(0, 0, 0);
    }

    public void BackupCameraTrans()
    {
        view.lastTransformCondition = new(yawRoot.LocalRotation, pitchRoot.LocalRotation, MainCamera.LocalPosition);
        playerData.LastMapCameraPosition = MainCamera.Position;
        playerData.LastCameraRootAngle = pitchRoot.LocalEulerAngles;
    }

    public void RestoreCameraTrans()
    {
        if (view.lastTransformCondition is not { } pose)
            return;
        (yawRoot.LocalRotation, pitchRoot.LocalRotation, MainCamera.LocalPosition) = (pose.yawing, pose.pitching, pose.dollyPosition);
        view.lastTransformCondition = null;
    }

    /// <summary>Brings the camera back from a close-up to where it stood before, in half a second.</summary>
    public Routine ZoomOutAndReturnToFieldMap(Action whenBack)
    {
        const float Seconds = 0.5f;
        var start = (Angles: pitchRoot.LocalEulerAngles, Place: MainCamera.Position, Fov: MainCamera.FieldOfView);
        var end = (
            Angles: playerData.LastCameraRootAngle, Place: playerData.LastMapCameraPosition,
            Fov: CloseUpView.ReturnFieldOfView(World, start.Fov));
        var t0 = World.Clock.RealTime;
        yield return Wait.Frame;
        while (World.Clock.RealTime < t0 + Seconds)
        {
            var r = (float)Math.Clamp((World.Clock.RealTime - t0) / Seconds, 0, 1);
            (pitchRoot.LocalEulerAngles, MainCamera.Position) = (Vector3.Lerp(start.Angles, end.Angles, r), Vector3.Lerp(start.Place, end.Place, r));
            MainCamera.FieldOfView = float.Lerp(start.Fov, end.Fov, r);
            yield return Wait.Frame;
        }
        (pitchRoot.LocalEulerAngles, MainCamera.Position, MainCamera.FieldOfView) = (end.Angles, end.Place, end.Fov);
        MainCamera.Depth = -1;
        whenBack();
    }

    protected override void Awake() => view.MainCamera = MainCamera;

    protected override void OnDestroy()
    {
        if (view.MainCamera == MainCamera)
            view.MainCamera = null;
    }
}
