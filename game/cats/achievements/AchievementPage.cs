using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One of the pages that stand side by side in the achievement sheet; the one at 0 is in view.</summary>
public abstract class AchievementPage : Widget
{
    protected AchievementPage() => this.Fill();

    /// <summary>How far the sheet must move the pages to bring this one into view.</summary>
    public float diffXToCenter => X;

    public void Init(float posX) => X = posX;

    public void MoveHorizontal(float diff) => X += diff;

    /// <summary>Moves it by <paramref name="diff"/> from where it stands now.</summary>
    public Tween ScrollHorizontal(float diff, float time) => this.AnchorXTo(X + diff, time);
}
