using Solvane.Engine.UI;
using Quillon.Cats;

namespace Quillon.Field;

/// <summary>
/// The player on the map: the leader cat standing at the origin, inside the ring of its reach. It walks while the player
/// walks, waits while the player stands, and looks the way the player goes as seen on the screen.
/// </summary>
public sealed class PlayerAnimationController : Node
{
    /// <summary>Faster than this, in km/h, the cat walks.</summary>
    const float WalkingKmh = 1;

    const float Width = 240;
    const float Height = 300;
    const float characterRatio = 0.04f;

    readonly PlayerData playerData;
    readonly GPSManager gps;
    readonly Camera camera;
    readonly WorldCanvas stand;
    readonly NekoUnit nekoUnit;
    Neko currentUnit = new(0);
    bool isAnimated;
    bool isMapLoaded;
    RunningRoutine? loading;

    public PlayerAnimationController(PlayerData playerData, GPSManager gps, Camera camera, FieldMapLoader fieldMapLoader, Factory<NekoUnit> cats)
    {
        (this.playerData, this.gps, this.camera, nekoUnit) = (playerData, gps, camera, cats.Create());
        Name = "PlayerCenter";
        scanFxRoot = Add(new ReachRing());
        stand = Add(new WorldCanvas(Width, Height, characterRatio) { Name = "Avatar" });
        stand.Add(nekoUnit.Fill());
        stand.Scale = 0;
        Add(new PlayerInView(camera, stand));
        fieldMapLoader.onMapLoaded.Take(1).Subscribe(this, () => isMapLoaded = true);
    }

    /// <summary>The ring of reach, which also marks where the player stands.</summary>
    public Node scanFxRoot { get; }

    /// <summary>The leader, as the player walks it about.</summary>
    public NekoUnit Unit => nekoUnit;

    public bool IsFacingRight => stand.LocalScale.X < 0;

    public bool IsWalking => isAnimated;

    protected override void Update()
    {
        if (playerData.leaderUnit is not { } leader)
            return;
        if (isMapLoaded && leader != currentUnit && loading is null or { IsOver: true })
            loading = Run(LoadModel(leader));
        if (nekoUnit.cloneAnimationRoot == null || !nekoUnit.IsDressed)
            return;

        var isMoving = gps.speed > WalkingKmh;
        if (isMoving != isAnimated)
        {
            nekoUnit.SetMotion(isMoving ? NekoUnit.AnimationType.WALK : NekoUnit.AnimationType.WAIT, isLoop: true);
            isAnimated = isMoving;
        }
        Face();
    }

    Routine LoadModel(Neko leader)
    {
        stand.Scale = 0;
        currentUnit = leader;
        yield return Wait.For(nekoUnit.LoadCharacter(leader.masterID, leader.partsData));
        yield return Wait.Until(() => nekoUnit.IsDressed);
        stand.Scale = 1;

        // A new cat starts out waiting, and must take up the walk if the player is walking.
        isAnimated = false;
    }

    void Face()
    {
        var forward = camera.Forward with { Y = 0 };
        if (forward == Vector3.Zero || gps.direction == Vector3.Zero)
            return;
        var toNorth = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.Atan2(forward.X, forward.Z));
        var seen = Vector3.Transform(Vector3.Normalize(gps.direction), toNorth);
        if (gps.speed > WalkingKmh)
            stand.LocalScale = new(seen.X > 0 ? -1 : 1, 1, 1);
    }
}
