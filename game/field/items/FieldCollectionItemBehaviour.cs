using Quillon.Cats;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>A collection item that a bell has dropped. The first tap shakes it and asks the server to hand it over.</summary>
public sealed class FieldCollectionItemBehaviour : FieldObjectBehaviour
{
    const float ShakeSeconds = 1;

    /// <summary>Metres to a unit of its picture: a present about six metres across, to be seen from the camera's height.</summary>
    const float Metres = 0.03f;
    static readonly TimeSpan StaysFor = TimeSpan.FromMinutes(5);

    readonly TimeProvider calendar;
    readonly Factory<CollectionItemGetEffect> effects;
    readonly Node child;
    readonly FieldItemLook look;
    bool isFirst;
    bool isTouched;
    bool onGetSuccess;

    public FieldCollectionItemBehaviour(SceneManager sceneManager, FieldView view, TimeProvider calendar, Factory<CollectionItemGetEffect> effects)
        : base(sceneManager, view)
    {
        (this.calendar, this.effects) = (calendar, effects);
        LocalScale = new(Metres);
        child = Add(new Node { Name = "Visible" });
        look = child.Add(new FieldItemLook());
        CleanUp();
    }

    public string dropId { get; private set; } = "";

    public PortalParameters? portal { get; private set; }

    public Vector3 offset { get; private set; }

    public DateTime onDisappearTimeUtc { get; private set; }

    /// <summary>Tapped, and not yet asked for.</summary>
    public bool FirstTouch => isFirst && isTouched;

    public bool OnAppearance => calendar.GetUtcNow().UtcDateTime < onDisappearTimeUtc && !onGetSuccess;

    /// <summary>A reused item starts clean, whatever its last one did.</summary>
    public void Setup(string dropId, PortalParameters portal, Vector3 offset)
    {
        CleanUp();
        (this.dropId, this.portal, this.offset) = (dropId, portal, offset);
        (isFirst, isTouched) = (true, false);
        onDisappearTimeUtc = calendar.GetUtcNow().UtcDateTime + StaysFor;
    }

    public void CleanUp()
    {
        (dropId, portal, offset) = ("", null, Vector3.Zero);
        onDisappearTimeUtc = DateTime.MinValue;
        SetVisible(true);
        (isFirst, isTouched, onGetSuccess) = (false, false, false);
        KillTweens();
        look.X = look.Y = 0;
    }

    public void SetVisible(bool visible) => child.LocalScale = visible ? Vector3.One : Vector3.Zero;

    /// <summary>Lets it be tapped and asked for again, after a pick-up that failed.</summary>
    public void resetTouched() => (isFirst, isTouched) = (true, false);

    /// <summary>Marks it as sent, so that the next frame does not send it again.</summary>
    public void MarkSent() => isFirst = false;

    public void UpdatePosition(Coordinate center, Quaternion cameraRotation)
    {
        if (portal == null)
            return;
        LocalPosition = Coordinate.GetDistance(portal.coordinate, center) + offset;
        LocalRotation = cameraRotation;
    }

    public override void OpenContent()
    {
        if (isTouched || portal == null)
            return;
        isTouched = true;
        look.Shake(ShakeSeconds);
    }

    /// <summary>Shows what was picked up; the item goes in the next step on the field.</summary>
    public void StartPerformance(string name, Texture? texture)
    {
        World.Keep(effects.Create()).Initialize(name, texture);
        onGetSuccess = true;
    }
}
