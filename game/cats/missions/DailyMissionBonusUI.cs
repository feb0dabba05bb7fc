using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>The chest of one class: it fills with a medal for every mission of that class taken today, then opens for gold.</summary>
public sealed class DailyMissionBonusUI : Card
{
    const float ChestSize = 150;
    const float SlotSize = 40;

    readonly Image openTreasureChest;
    readonly Image closeTreasureChest;
    readonly Row slots = new(Space.Tiny / 2, justify: Align.Center);
    readonly List<Icon> medalImageArray = [];
    readonly string medal;
    readonly PillButton getButton = Buttons.Primary(TextParameterTable.dailyMissionAchievementBonusGetButton).Compact();
    IDisposable? tap;
    Action<int>? action;

    /// <param name="className">As the master names the chest's class.</param>
    /// <param name="metal">Names its pictures: bronze, silver or gold.</param>
    public DailyMissionBonusUI(string className, string metal) : base(Space.Tiny, Align.Center)
    {
        ClassName = className;
        medal = $"rewards/medal-{metal}.svg";
        openTreasureChest = new Image($"rewards/chest-{metal}-open.svg") { Fit = ImageFit.Contain, TakesHits = false }.Sized(ChestSize);
        closeTreasureChest = new Image($"rewards/chest-{metal}-closed.svg") { Fit = ImageFit.Contain, TakesHits = false }.Sized(ChestSize);
        Add(new Widget { openTreasureChest.Fill(), closeTreasureChest.Fill() }.Sized(ChestSize));

        // The medals stay in view over the button that they earn; the button's place waits for it meanwhile.
        Add(slots.Tall(SlotSize));
        Add(new Widget { getButton.Fill() }.Tall(Space.Target));
        this.Flexible();
        openTreasureChest.Active = false;
        getButton.Alpha = 0;
        getButton.Interactable = false;
    }

    public string ClassName { get; }

    public int ClassId { get; private set; }

    public bool IsOpened => openTreasureChest.Active;

    /// <summary>The medals drawn in the chest's row.</summary>
    public int LitSlots => medalImageArray.Count(slot => slot.IsActive && slot.DrawnAlpha > 0);

    public bool IsGetShown => getButton.Alpha > 0;

    public bool IsGetTappable => IsGetShown && getButton.Interactable;

    public Button GetButton => getButton;

    public void Setup(int classId, int border, long achievementCount, bool finished, Action<int> action)
    {
        (ClassId, this.action) = (classId, action);
        SetSlots(border);
        if (finished)
        {
            CompletedMission();
            return;
        }

        (closeTreasureChest.Active, openTreasureChest.Active) = (true, false);
        for (var i = 0; i < medalImageArray.Count; i++)
            Light(medalImageArray[i], i < achievementCount);
        ShowGet(achievementCount >= border);
    }

    public void CompletedMission()
    {
        (closeTreasureChest.Active, openTreasureChest.Active) = (false, true);
        ShowGet(false);
    }

    public void IncreaseMedal()
    {
        if (medalImageArray.FirstOrDefault(slot => slot.Alpha < 1) is { } off)
            Light(off, true);
        if (medalImageArray.All(slot => slot.Alpha >= 1) && !IsOpened)
            ShowGet(true);
    }

    /// <summary>After a refused request the button may be tried again.</summary>
    public void AllowRetry() => getButton.Interactable = IsGetShown;

    void SetSlots(int border)
    {
        while (medalImageArray.Count < border)
            medalImageArray.Add(slots.Add(new Icon(medal, SlotSize)));
        while (medalImageArray.Count > border)
        {
            medalImageArray[^1].Destroy();
            medalImageArray.RemoveAt(medalImageArray.Count - 1);
        }
    }

    // A slot that is off is not drawn, but keeps its place in the row.
    static void Light(Icon slot, bool on) => slot.Alpha = on ? 1 : 0;

    void ShowGet(bool shown)
    {
        (getButton.Alpha, getButton.Interactable) = (shown ? 1 : 0, shown);
        tap?.Dispose();
        tap = shown ? getButton.Clicked.Subscribe(this, () =>
        {
            getButton.Interactable = false;
            action?.Invoke(ClassId);
        }) : null;
    }
}
