/*
 * Draws one mission as a row from the values its caller passes in, and reports a tap on the reward
 * button through a callback. InitializeFixedValue gives the row its id and name, then
 * InitializeMissionUI or FinishedMission sets its state, and UpdateMissionUI moves it up a class.
 * Setup derives the medal, gauge, label and button from the stored numbers, so those must be
 * assigned before it runs.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One daily mission: the medal of the class being worked on, the day's progress, and the button for its reward.</summary>
public sealed class DailyMissionItemUI : Card
{
    const float MedalSize = 88;

    /// <summary>
    /// In class order: class 1 sits at index 0, which is why Setup subtracts one.
    /// </summary>
    static readonly string[] medalIconArray = ["rewards/medal-bronze.svg", "rewards/medal-silver.svg", "rewards/medal-gold.svg"];

    // A row first seen with its reward ready goes on showing this beside the button: the bar full.
    readonly Gauge missionGauge = new() { Value = 1 };
    readonly Label gaugeText = Labels.Caption().Lines(1);
    readonly Label missionNameText = Labels.Strong();
    readonly Icon medalIconImage = new(medalIconArray[0], MedalSize);
    readonly PillButton completeButton = Buttons.Reward(TextParameterTable.dailyMissionCompleteButton).Compact();
    readonly Box whiteOutImage = new(Palette.Paper.WithAlpha(0.6f), Space.Corner) { IgnoresPointer = true };
    /// <summary>
    /// The one live subscription to the reward button. SetTap disposes it before making another, so
    /// repeated Setups never stack handlers.
    /// </summary>
    IDisposable? tap;
    Action<int, int>? action;

    public DailyMissionItemUI()
    {
        Add(new Row(Space.Medium)
        {
            medalIconImage,
            new Column(Space.Tiny) { missionNameText, missionGauge.Flexible(0).Tall(Space.Medium), gaugeText }.Flexible(),
            completeButton,
        });
        Add(whiteOutImage.Fill());
        whiteOutImage.Active = completeButton.Active = false;
    }

    public int MissionID { get; private set; }

    public int ChallengingClass { get; private set; }

    public string MissionName { get; private set; } = "";

    public float GaugeCount { get; private set; }

    public float GaugeCountMax { get; private set; }

    public string GaugeUnit { get; private set; } = "";

    public string GaugeText => gaugeText.Text;

    public float Fill => missionGauge.Value;

    public bool IsCompleteButtonShown => completeButton.Active;

    public bool IsCompleteButtonTappable => completeButton is { Active: true, Interactable: true };

    /// <summary>
    /// The white overlay doubles as the finished flag: FinishedMission raises it and Setup clears
    /// it.
    /// </summary>
    public bool IsFinished => whiteOutImage.Active;

    public string Medal => medalIconImage.Asset ?? "";

    public Button CompleteButton => completeButton;

    public void InitializeFixedValue(int missionId, string missionName)
    {
        (MissionID, MissionName) = (missionId, missionName);
        missionNameText.Text = missionName;
    }

    public void InitializeMissionUI(float gaugeCount, float gaugeCountMax, string gaugeCountUnit, int challengingClass, Action<int, int> action)
    {
        (GaugeCount, GaugeCountMax, GaugeUnit, ChallengingClass) = (gaugeCount, gaugeCountMax, gaugeCountUnit, challengingClass);
        this.action = action;
        Setup();
    }

    /// <summary>
    /// GaugeCount is kept, since the same progress counts towards the next border. A row at 10 of
    /// 10 given a next border of 20 becomes class 2 with a half-full gauge; given 10 or less, it
    /// shows the button again at once.
    /// </summary>
    public void UpdateMissionUI(float nextGaugeCountMax)
    {
        ChallengingClass++;
        GaugeCountMax = nextGaugeCountMax;
        Setup();
    }

    public void Setup()
    {
        whiteOutImage.Active = false;
        // Class 2 gives index 1, silver. The clamp keeps class 0 on bronze and class 4 on gold
        // instead of reading outside the array.
        medalIconImage.Asset = medalIconArray[Math.Clamp(ChallengingClass - 1, 0, medalIconArray.Length - 1)];
        // Beside its reward button a row goes on showing the progress it showed before.
        if (GaugeCount >= GaugeCountMax)
        {
            completeButton.Active = completeButton.Interactable = true;
            SetTap(() =>
            {
                // Disabled before the callback, so a second tap cannot send the same claim while
                // the first is under way.
                completeButton.Interactable = false;
                action?.Invoke(MissionID, ChallengingClass);
            });
            return;
        }

        completeButton.Active = false;
        SetTap(null);
        gaugeText.Text = MissionProgressText.Write(MissionName, GaugeCount, GaugeCountMax, GaugeUnit);
        // Reached only while the count is below the border, so a count of zero or more never
        // divides by zero.
        missionGauge.Value = GaugeCount / GaugeCountMax;
    }

    public void FinishedMission()
    {
        medalIconImage.Asset = medalIconArray[2];
        completeButton.Active = false;
        SetTap(null);
        gaugeText.Text = TextParameterTable.dailyMissionCompleted;
        missionGauge.Value = 0;
        whiteOutImage.Active = true;
    }

    /// <summary>After a refused request the button may be tried again.</summary>
    public void AllowRetry() => completeButton.Interactable = completeButton.Active;

    void SetTap(Action? onTap)
    {
        tap?.Dispose();
        tap = onTap == null ? null : completeButton.Clicked.Subscribe(this, onTap);
    }
}
