using Quillon.Network;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>Makes a new video-ad object at each spot whose bell was rung; the next ring replaces it.</summary>
public sealed class FieldAdMovieSpawner(
    Camera mainCamera, Factory<FieldAdMovieBehaviour> templates, GPSManager gps, PlayerData playerData, SceneManager sceneManager,
    QLServer server) : Node
{
    const float HalfTurn = 180;

    public FieldAdMovieBehaviour? adMovie { get; private set; }

    public FieldAdMovieBehaviour Spawn(Coordinate center, long PortalId)
    {
        var made = adMovie = Add(templates.Create());
        made.MainCamera = mainCamera;

        // It hops towards the player, out from behind the bell rather than behind it.
        made.LocalEulerAngles = new(0, mainCamera.EulerAngles.Y + HalfTurn, 0);
        made.Initialize(center, PortalId, server, playerData);
        made.Setup();
        return made;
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
