using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>A spot on the field: a bell on a post that faces the camera, hidden and shown by its spawner.</summary>
public abstract class SpotBehaviour : FieldObjectBehaviour
{
    protected SpotBehaviour(SceneManager sceneManager, FieldView view, TimeProvider calendar, BellLook look) : base(sceneManager, view)
    {
        Calendar = calendar;
        Post = Add(new BellPost(look));
    }

    /// <summary>None while the object is free.</summary>
    public PortalParameters? param { get; protected set; }

    /// <summary>In use, that is not shrunk to nothing by its pool.</summary>
    public bool isActive => !HasZeroScale;

    public BellPost Post { get; }

    protected TimeProvider Calendar { get; }

    /// <summary>How far a hidden spot is lifted, which makes it count as farther away when it is culled.</summary>
    protected virtual float HiddenHeight => 0;

    float posY;

    public void SetVisible(bool visible)
    {
        var scale = visible ? Vector3.One : Vector3.Zero;
        for (var i = 0; i < Children.Count; i++)
            Children[i].LocalScale = scale;
        posY = visible ? 0 : HiddenHeight;
    }

    /// <summary>A resting bell is greyed until it may be rung again.</summary>
    public virtual void SetActivity(bool active) => Post.IsResting = !active;

    public virtual void UpdateActivity()
    {
        if (isActive && param != null)
            SetActivity(param.isActive(Calendar));
    }

    public void UpdatePosition(Coordinate center, Quaternion cameraRotation)
    {
        if (param == null)
            return;
        LocalPosition = Coordinate.GetDistance(param.coordinate, center) with { Y = posY };
        LocalRotation = cameraRotation;
    }

    /// <summary>Brings the camera to the bell, then opens the spot screen on this spot.</summary>
    protected void OpenSpotScreen(PlayerData playerData, SoundPlayer soundPlayer)
    {
        if (param == null)
            return;
        soundPlayer.PlayNekorinTap();
        playerData.TouchedPortal = param;
        Run(CloseUpAndGoto(this, SceneNames.PortalTop));
    }

    /// <summary>Forgets the spot; every part shows again for the next one.</summary>
    public virtual void Cleanup()
    {
        param = null;
        SetVisible(true);
        Post.Look = BellLook.Ordinary;
        Post.IsResting = false;
    }
}
