using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Rays behind a cat that has grown a level, and the words over its head. It goes by itself after a while.</summary>
sealed class CatLevelUpEffect : Widget
{
    const float LifeSeconds = 5;
    const float RaysSize = 640;

    public CatLevelUpEffect()
    {
        IgnoresPointer = true;
        this.Fill();
        Add(new Rays(Palette.Reward.WithAlpha(0.55f), Color.White.WithAlpha(0.8f)).Sized(RaysSize).At(0, 20));
        var words = Add(Labels.Title("レベルアップ!").OverMap().Outlined(Palette.Primary, 8).At(Anchor.Bottom, 0, 70));
        words.Scale = 0;
        this.Sequence()
            .Append(words.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Delay(LifeSeconds - 0.6f)
            .Append(this.FadeTo(0, 0.3f))
            .Call(Destroy);
    }
}
