using System.Globalization;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The page of achievements: how many are earned, over the list of all of them.</summary>
public class AchievementListView : AchievementPage
{
    readonly Chip achievedCount = new("", Icons.Achievement);

    public AchievementListView(string emptyText = "実績はまだありません")
    {
        List = new ScrollList(emptyText);
        Header = new Column(Space.Small) { achievedCount.Aligned(Align.End) };
        Add(new Column(Space.Small) { Header, List }.Fill().Padded(new Insets(Space.Side, Space.Small, Space.Side, 0)));
    }

    public ScrollList List { get; }

    protected Column Header { get; }

    public void Setup(int achievedCount, int achievementMaxCount) =>
        this.achievedCount.Text = string.Create(CultureInfo.InvariantCulture, $"{achievedCount}/{achievementMaxCount}");
}

/// <summary>The page of event achievements, under the banner of the event on display.</summary>
public sealed class EventListView : AchievementListView
{
    const float BannerHeight = 200;

    readonly Picture banner = new();

    public EventListView() : base("開催中のイベントはありません")
    {
        Header.Add(banner.Tall(BannerHeight));
        Header.Children[1].SetSiblingIndex(0);
        banner.Active = false;
    }

    public void SetBanner(Texture texture)
    {
        banner.Active = true;
        banner.Take(texture);
    }
}
