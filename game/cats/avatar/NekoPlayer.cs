using Microsoft.Extensions.Logging;
using SkiaSharp;
using Solvane.Engine.UI;
using static Velmora.Constant;

namespace Quillon.Cats;

/// <summary>Shows an animated cat, as large as fits its rectangle and standing on the bottom edge. A jump rises above it.</summary>
public class NekoPlayer : Widget
{
    readonly ILogger log;
    readonly AtlasCanvas pieces;
    Atlases? atlases;
    Job? composing;
    Texture? eyes;

    public NekoPlayer(ILogger<NekoPlayer> log)
    {
        this.log = log;
        pieces = Own(new AtlasCanvas(ImageOf));
    }

    /// <summary>The size at which the face has one pixel to the unit.</summary>
    public static Vector2 NaturalSize => new(CatRig.Bounds.Width, CatRig.Bounds.Height);

    /// <summary>True once there is a cat to see.</summary>
    public bool IsDressed => atlases != null;

    /// <summary>Null while no cat is loaded.</summary>
    public AnimationRoot? cloneAnimationRoot { get; private set; }

    public void CreateAnimationData(AnimationTemplate template)
    {
        DestroyAnimationData();
        cloneAnimationRoot = new AnimationRoot(template);
        eyes = template.Eyes;
    }

    /// <summary>Composes on a worker; the cat wears the result once the wait is over.</summary>
    public Wait StartWriteAtlasProcess(
        IReadOnlyDictionary<GearType, List<Texture>> gearTextures, IReadOnlyDictionary<GearType, Vector2>? gearOffset = null)
    {
        var composer = new AtlasComposer(
            gearTextures.ToDictionary(gear => gear.Key, gear => gear.Value.ToArray()), gearOffset?.ToDictionary() ?? []);
        Release(composing);
        return composing = World.Workers.Run(this, () => Atlases.Compose(composer)).Then(composed =>
        {
            Release(atlases);
            atlases = Own(composed);
            for (var i = 0; i < composer.MisplacedSteps; i++)
                log.LogWarning("テクスチャのサイズ・中央位置が不正です。");
        });
    }

    public void ClearTexture(AtasType target)
    {
        atlases?.Clear(target);
        if (target == AtasType.Eye)
            eyes = null;
    }

    public void SetEyeTexture(Texture texture) => eyes = texture;

    public void SetMotion(int motion, bool isLoop) => cloneAnimationRoot?.Play(motion, isLoop ? AnimationRoot.Endless : 1);

    /// <summary>1 during a single play, 0 when endless, −1 when stopped. Only track 0 exists.</summary>
    public int PlayTimesGetRemain(int indexTrack) =>
        indexTrack == 0 && cloneAnimationRoot is { } root ? root.PlaysLeft : AnimationRoot.Stopped;

    protected void DestroyAnimationData()
    {
        Release(composing);
        Release(atlases);
        (cloneAnimationRoot, atlases, eyes) = (null, null, null);
    }

    protected override void Update() => cloneAnimationRoot?.Advance(World.Clock.DeltaTime);

    protected override Vector2 MeasureContent(Vector2 room) =>
        NaturalSize * (Width / NaturalSize.X ?? Height / NaturalSize.Y ?? 1);

    protected override void Draw(SKCanvas canvas)
    {
        if (cloneAnimationRoot is not { } root || atlases is null)
            return;

        var scale = MathF.Min(Size.X / NaturalSize.X, Size.Y / NaturalSize.Y);
        var saved = canvas.Save();
        canvas.Translate(Size.X / 2, Size.Y - CatRig.Bounds.Bottom * scale);
        canvas.Scale(scale);
        // Faded one by one, the pieces would show through each other.
        if (Opacity < 1)
            canvas.SaveLayer(CatRig.Reach, Brush(Color.White));
        pieces.Begin(canvas, root.Template.Ink);
        CatRig.Draw(pieces, root.Pose);
        canvas.RestoreToCount(saved);
    }

    SKImage? ImageOf(AtasType atlas) => (atlas == AtasType.Eye ? eyes : atlases?[atlas])?.Image;
}
