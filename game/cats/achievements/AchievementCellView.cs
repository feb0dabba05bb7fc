using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One achievement: its medal, name and description, stamped once the player has earned it.</summary>
public sealed class AchievementCellView : Card
{
    const float MedalSize = 96;
    const float StampSize = 84;
    const float UnearnedAlpha = 0.6f;

    readonly Picture bonusIcon = new(ImageFit.Contain, Box.Round);
    readonly Label achievementTitle = Labels.Strong();
    readonly Label achievementBody = Labels.Caption().Lines(2);
    readonly Icon stamp = new("rewards/stamp.svg", StampSize);

    public AchievementCellView()
    {
        Add(new Row(Space.Medium)
        {
            bonusIcon.Sized(MedalSize),
            new Column(Space.Tiny, justify: Align.Center) { achievementTitle, achievementBody }.Flexible(),
            new Widget { stamp.At(Anchor.Center) }.Sized(StampSize),
        });
        bonusIcon.ShowLoading();
    }

    public void Setup(string achievementName, string achievementFlavorText, bool achieved)
    {
        achievementTitle.Text = achievementName;
        achievementBody.Text = achievementFlavorText;
        stamp.Active = achieved;
        // A medal not yet earned pales; the words stay as readable as the rest.
        bonusIcon.Alpha = achieved ? 1 : UnearnedAlpha;
    }

    public void SetMedalImage(Texture texture) => bonusIcon.Show(texture);

    public void FailMedalImage()
    {
        if (bonusIcon.Texture == null)
            bonusIcon.ShowFailed();
    }
}
