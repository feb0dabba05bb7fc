/*
 * A spawner drives each cat through Setup, then UpdatePosition and SetVisible while it stands, and
 * Cleanup once it is released, so one pooled object serves many cats. Setup stores the identity
 * and the leaving time, then starts a routine that loads the picture. Two scales work apart: the
 * node's own belongs to that loading, the child's to showing and hiding. An empty DropID marks a
 * free object.
 */
using Quillon.Cats;
using Solvane.GeoJson;
using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>A cat that a bell has brought, waiting five minutes beside its spot. A tap opens the befriending screen.</summary>
public sealed class FieldNekoBehaviour : FieldObjectBehaviour, IFieldCat
{
    const string DefaultLook = "0-0-0-0-0-0-0-0-0-0-0-0";
    static readonly TimeSpan StaysFor = TimeSpan.FromMinutes(5);

    readonly PlayerData playerData;
    readonly SoundPlayer soundPlayer;
    readonly TimeProvider calendar;
    readonly Node child;
    readonly FieldCatLook look;

    public FieldNekoBehaviour(
        SceneManager sceneManager, FieldView view, PlayerData playerData, SoundPlayer soundPlayer, TimeProvider calendar,
        Factory<NekoUnit> units)
        : base(sceneManager, view)
    {
        (this.playerData, this.soundPlayer, this.calendar) = (playerData, soundPlayer, calendar);
        child = Add(new Node { Name = "Visible" });
        look = child.Add(new FieldCatLook(units.Create()));
    }

    public int MasterID { get; private set; }

    public string DropID { get; private set; } = "";

    public PortalParameters? portal { get; private set; }

    public Vector3 offset { get; private set; }

    public DateTime onDisappearTimeUtc { get; private set; }

    /// <summary>The scale of the whole cat once its picture has been loaded.</summary>
    public float characterRatio { get; init; } = 0.03f;

    /// <summary>
    /// The end is exclusive: set up at 12:00:00, this holds at 12:04:59 and fails at 12:05:00.
    /// After Cleanup it is false, as the time is then MinValue.
    /// </summary>
    public bool OnAppearance => calendar.GetUtcNow().UtcDateTime < onDisappearTimeUtc;

    public void Setup(int masterID, string dropId, PortalParameters portal, Vector3 offset)
    {
        (MasterID, DropID, this.portal, this.offset) = (masterID, dropId, portal, offset);
        onDisappearTimeUtc = calendar.GetUtcNow().UtcDateTime + StaysFor;
        Run(CreateNeko(masterID));
    }

    public void Cleanup()
    {
        (MasterID, DropID, portal, offset) = (0, "", null, Vector3.Zero);
        onDisappearTimeUtc = DateTime.MinValue;
        child.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Scales only the child, so hiding a cat cannot disturb the scale that CreateNeko sets on the
    /// node.
    /// </summary>
    public void SetVisible(bool visible) => child.LocalScale = visible ? Vector3.One : Vector3.Zero;

    public void UpdatePosition(Coordinate center, Quaternion cameraRotation)
    {
        // A free object has no portal to measure from, so it keeps its last place.
        if (portal == null)
            return;
        LocalPosition = Coordinate.GetDistance(portal.coordinate, center) + offset;
        LocalRotation = cameraRotation;
    }

    public override void OpenContent()
    {
        soundPlayer.PlayNekoTap();
        // Stored before the scene is requested, so the cat is known by the time that screen looks
        // for it.
        playerData.TouchedCat = this;
        sceneManager.LoadSceneAdditive(SceneNames.NekoGet);
    }

    Routine CreateNeko(int masterID)
    {
        // Shrunk to nothing first, so a reused object does not show its former cat while the new
        // picture loads.
        LocalScale = Vector3.Zero;
        yield return Wait.For(look.Cat.LoadCharacter(masterID, DefaultLook));
        LocalScale = new(characterRatio);
    }
}
