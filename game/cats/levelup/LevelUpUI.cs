using Quillon.UI;
using Solvane;
using Solvane.Engine.UI;
using Solvane.Scenes;

namespace Quillon.Cats;

/// <summary>
/// The level-up scene over the field: the new level on a medallion under rays and confetti, with the leader cat jumping for
/// joy in a pool of light. For its first second nothing closes it, so that a tap meant for the field does not; its button shows only once it
/// works, since a button drawn as disabled would let the field's menu button show through it.
/// </summary>
public sealed class LevelUpUI : Canvas
{
    const float LockSeconds = 1;
    const float RaysSize = 1100;
    const float CatHeight = 300;
    const float CatBottom = 290;

    /// <summary>
    /// The pool of light is centred at the cat's head and wide enough that its opaque middle reaches from the cat's feet to
    /// the ribbon: the field's own cat, which stands about here however the map is zoomed, stays wholly behind it.
    /// </summary>
    const float PoolSize = 720, PoolMiddle = CatBottom + 250;
    const float ButtonFadeSeconds = 0.2f;

    readonly SceneManager sceneManager;
    readonly AndroidBackKey backKey;
    readonly NekoUnit cat;
    readonly Neko? leader;

    public LevelUpUI(PlayerData playerData, SceneManager sceneManager, AndroidBackKey backKey, Factory<NekoUnit> avatars, Random random)
        : base(SortOrders.Scene)
    {
        (this.sceneManager, this.backKey, leader) = (sceneManager, backKey, playerData.leaderUnit);
        Add(new Backdrop(Palette.Backdrop));
        Add(new Spotlight().Sized(PoolSize).At(Anchor.Bottom, 0, PoolMiddle - PoolSize / 2));
        var rays = Add(new Rays(Palette.Reward.WithAlpha(0.6f), Color.White.WithAlpha(0.9f)).Sized(RaysSize).At(0, 260));
        Badge = Add(new LevelBadge().At(0, 260));
        Badge.Show(playerData.player.level);
        cat = Add(avatars.Create().Tall(CatHeight).At(Anchor.Bottom, 0, CatBottom));
        Add(new Confetti(random));
        button = Add(Buttons.Primary(TextParameterTable.guiCommonOk).Wide(360).At(Anchor.Bottom, 0, 140));
        button.Clicked.Subscribe(this, CloseEffect);

        (Badge.Scale, rays.Alpha) = (0, 0);
        this.Sequence()
            .Append(Badge.ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .Join(rays.FadeTo(1, 0.5f));
    }

    public LevelBadge Badge { get; }

    public Button button { get; }

    protected override void Start() => Run(Unlock());

    public void CloseEffect()
    {
        if (sceneManager.isLoading)
            return;
        backKey.Remove(CloseEffect);
        sceneManager.LoadPreviousScene(SceneNames.FieldMap, transition: null, unload: true);
    }

    Routine Unlock()
    {
        (button.Interactable, button.Alpha) = (false, 0);
        if (leader != null)
            Run(Celebrate(leader));
        using (new AndroidBackKey.Suspend(backKey))
            yield return Wait.Seconds(LockSeconds);
        backKey.Register(this, CloseEffect);
        button.Interactable = true;
        button.FadeTo(1, ButtonFadeSeconds);
    }

    Routine Celebrate(Neko neko)
    {
        yield return Wait.For(cat.LoadCharacter(neko.masterID, neko.partsData));
        cat.SetMotion(NekoUnit.AnimationType.JOY, isLoop: true);
    }
}
