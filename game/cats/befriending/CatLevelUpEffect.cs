using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Rays behind a cat that has grown a level, and the words across its legs. They go by themselves after a while.</summary>
sealed class CatLevelUpEffect : Widget
{
    const float LifeSeconds = 5;
    const float FadeSeconds = 0.3f;
    const float RaysSize = 640;

    /// <summary>Below the cat's middle, where the words cover its legs and nothing it says.</summary>
    const float WordsY = -150;

    CatLevelUpEffect(Widget content)
    {
        IgnoresPointer = true;
        Add(content);
        this.Fill();
        this.Sequence().Delay(LifeSeconds - FadeSeconds).Append(this.FadeTo(0, FadeSeconds)).Call(Destroy);
    }

    /// <summary>Puts the effect around the cat in the middle of <paramref name="catRoot"/>.</summary>
    public static void Celebrate(Widget catRoot)
    {
        var rays = new Rays(Palette.Reward.WithAlpha(0.55f), Color.White.WithAlpha(0.8f)).Sized(RaysSize).At(0, 20);
        catRoot.Add(new CatLevelUpEffect(rays)).SetSiblingIndex(0);

        var words = Labels.Title("レベルアップ!").OverMap().Outlined(Palette.Primary, 8).At(0, WordsY);
        words.Scale = 0;
        catRoot.Add(new CatLevelUpEffect(words));
        words.ScaleTo(1, FadeSeconds).Eased(Ease.OutBack);
    }
}
