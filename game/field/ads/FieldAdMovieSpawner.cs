using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Makes a new video-ad object at each spot whose bell was rung; the next ring replaces it.</summary>
public sealed class FieldAdMovieSpawner(
    Camera mainCamera, Factory<FieldAdMovieBehaviour> templates, GPSManager gps, PlayerData playerData, SceneManager sceneManager,
    QLServer server) : Node
{
    /// <summary>How far across the view the hop takes the set from its bell: its last step on its own z.</summary>
    const float HopMetres = 16;

    /// <summary>Metres from the player's line of sight that keep the set beside the player's cat rather than behind it.</summary>
    const float ClearOfPlayer = 10;

    /// <summary>The share of the half view within which the set lands, so that its balloon has room beside it.</summary>
    const float RoomShare = 0.8f;

    public FieldAdMovieBehaviour? adMovie { get; private set; }

    public FieldAdMovieBehaviour Spawn(Coordinate center, long PortalId)
    {
        var made = adMovie = Add(templates.Create());
        made.LocalEulerAngles = new(0, HopHeading(Coordinate.GetDistance(center, gps.current)), 0);
        made.Initialize(center, PortalId, server, playerData);
        made.Setup();
        return made;
    }

    /// <summary>
    /// Degrees of the heading in which the set hops: across the view from its bell, never towards the camera, where its
    /// balloon would hide the bell. Of the two sides it takes the one where it stays in view and clear of the player's cat,
    /// and of two such the one nearer the middle.
    /// </summary>
    float HopHeading(Vector3 bell)
    {
        var right = Vector3.Normalize(Vector3.Transform(Vector3.UnitX, mainCamera.Rotation) with { Y = 0 });

        // From the bell's close-up until the camera is back, it is not where the field keeps it: the field's own view is the
        // one it left, tilted down as the field keeps it.
        var (eye, forward) = (mainCamera.Position, mainCamera.Forward);
        if (World.Find<FieldMapController>()?.isCameraZoomOrOut == true)
        {
            var (down, level) = MathF.SinCos(float.DegreesToRadians(playerData.LastCameraRootAngle.X));
            (eye, forward) = (playerData.LastMapCameraPosition, Vector3.Normalize(forward with { Y = 0 }) * level - Vector3.UnitY * down);
        }
        var halfView = MathF.Tan(float.DegreesToRadians(mainCamera.FieldOfView) / 2) * mainCamera.ViewSize.X / mainCamera.ViewSize.Y;

        // Best in view and clear of the cat, then in view, then nearer the middle.
        (int Fault, float Across) Judge(float side)
        {
            var end = bell + right * side * HopMetres;
            var depth = Vector3.Dot(end - eye, forward);
            var across = depth > 0 ? MathF.Abs(Vector3.Dot(end - eye, right)) / (depth * halfView) : float.PositiveInfinity;
            var isClear = MathF.Abs(Vector3.Dot(end, right)) >= ClearOfPlayer;
            return (across > RoomShare ? 2 : isClear ? 0 : 1, across);
        }

        var side = Judge(1).CompareTo(Judge(-1)) <= 0 ? 1 : -1;
        var heading = right * side;
        return float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));
    }

    public void Reset()
    {
        adMovie?.Cleanup();
        adMovie?.Destroy();
        adMovie = null;
    }

    public void UpdateAdMovieInstance(bool visible)
    {
        if (adMovie == null)
            return;
        adMovie.UpdatePosition(gps.current, mainCamera.Rotation);
        adMovie.UpdateActivity(visible);
        adMovie.UpdateMuteCondition();
    }

    protected override void Start() => playerData.onFocusPortalSubject.Subscribe(this, OnFocusPortal);

    protected override void Update() => UpdateAdMovieInstance(sceneManager.currentSceneName == SceneNames.FieldMap);

    // The spot of this very ring, whichever was touched last.
    void OnFocusPortal(PortalParameters portal)
    {
        Reset();
        Spawn(portal.coordinate, portal.id);
    }
}
