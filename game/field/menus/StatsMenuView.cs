using Quillon.UI;
using Solvane.Engine.UI;
using static Quillon.TextParameterTable;

namespace Quillon.Field;

/// <summary>The small menu of the player's progress, which rises from its button in a corner.</summary>
sealed class StatsMenuView : Widget
{
    /// <summary>Room for the longest caption, the daily missions, at the size of body text.</summary>
    const float StatsMenuWidth = 420;

    /// <param name="clearOf">The height above the bottom edge that the buttons beside reach: the menu stands above it.</param>
    public StatsMenuView(Vector2 buttonPlace, float clearOf)
    {
        var bottom = Math.Max(buttonPlace.Y + Space.Target, clearOf) + Space.Large;
        Menu = Add(new Card(Space.Tiny)
        {
            Statistics, DailyMission, AchievementList, EventList,
        }.Padded(Space.Small, Space.Small));
        Menu.At(Anchor.BottomLeft, buttonPlace.X, bottom).Wide(StatsMenuWidth).Pivot = Anchor.BottomLeft;
        Menu.Scale = 0;
        Add(CloseButton.At(Anchor.BottomLeft, buttonPlace.X, buttonPlace.Y));
        CloseButton.Scale = 0;
        this.Fill();
    }

    /// <summary>Scale one while it is open.</summary>
    public Widget Menu { get; }

    public Button CloseButton { get; } = Buttons.Close();

    public Button Statistics { get; } = Buttons.Entry(Icons.Statistics, FieldTexts.statistics);

    public Button DailyMission { get; } = Buttons.Entry(Icons.Mission, dailyMissionTitle);

    public Button AchievementList { get; } = Buttons.Entry(Icons.Achievement, FieldTexts.achievements);

    public Button EventList { get; } = Buttons.Entry(Icons.Event, FieldTexts.events);
}
