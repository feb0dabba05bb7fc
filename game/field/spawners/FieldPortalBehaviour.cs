using Solvane.Scenes;

namespace Quillon.Field;

/// <summary>A live spot that the server listed. A tap brings the camera to its bell and opens the spot screen.</summary>
public sealed class FieldPortalBehaviour(SceneManager sceneManager, FieldView view, TimeProvider calendar, PlayerData playerData, SoundPlayer soundPlayer)
    : SpotBehaviour(sceneManager, view, calendar, BellLook.Ordinary)
{
    const float LiftWhenHidden = 200;
    const int SwayPhases = 7;

    protected override float HiddenHeight => LiftWhenHidden;

    public void Setup(PortalParameters param)
    {
        this.param = param;
        SetVisible(true);
        Post.Look = param.eventId != 0 ? BellLook.Event : BellLook.Ordinary;
        Post.SwayPhase = param.id % SwayPhases;
        SetActivity(param.isActive(Calendar));
    }

    public override bool OpensWithCloseUp => true;

    public override void OpenContent() => OpenSpotScreen(playerData, soundPlayer);
}
