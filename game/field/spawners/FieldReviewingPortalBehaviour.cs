using Solvane;
using Solvane.Scenes;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>
/// A spot that waits for review. A tap opens the review screen, or a page to read only when the player proposed the spot or
/// has already reviewed it.
/// </summary>
public sealed class FieldReviewingPortalBehaviour(SceneManager sceneManager, FieldView view, TimeProvider calendar, PlayerData playerData)
    : SpotBehaviour(sceneManager, view, calendar, BellLook.Review)
{
    const int SwayPhases = 5;

    public bool isOwner { get; private set; }

    public bool isJudged { get; set; }

    public void Setup(PortalParameters param, bool isOwner, bool isJudged)
    {
        (this.param, this.isOwner, this.isJudged) = (param, isOwner, isJudged);
        SetVisible(true);
        Post.Look = BellLook.Review;
        Post.SwayPhase = param.id % SwayPhases;
        SetActivity(param.isActive(Calendar));
    }

    /// <summary>
    /// A proposal shows its activity by its size, never by colour: the size of a pooled object in use while active, none
    /// while not. Nothing rings a proposal, so it is always active.
    /// </summary>
    public override void SetActivity(bool active) => LocalScale = active ? UIObjectPool.InUseScale : Vector3.Zero;

    public override void UpdateActivity()
    {
        if (HasZeroScale && param != null && param.isActive(Calendar))
            SetActivity(true);
    }

    /// <summary>A second review state of the same spot adds to the first.</summary>
    public void Merge(bool isOwner, bool isJudged) => (this.isOwner, this.isJudged) = (this.isOwner || isOwner, this.isJudged || isJudged);

    public override void OpenContent()
    {
        if (param == null)
            return;

        var scene = SceneNames.Judgement;
        if (isOwner || isJudged)
        {
            playerData.JudgementViewOnlyMessage = isOwner ? requestOwnPortal : judgedPortal;
            scene = SceneNames.JudgementViewOnly;
        }

        playerData.TouchedPortal = param;
        playerData.DistantPortalJudgement = false;
        sceneManager.LoadSceneAdditive(scene);
    }
}
