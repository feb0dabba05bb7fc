using Quillon.Cats;

namespace Quillon.Field;

/// <summary>
/// One page of the achievement sheet: the profile, the daily missions, the achievements or the events. The four pages
/// share one sheet in each field, which the first of them to wake puts there.
/// </summary>
abstract class ProgressSheet(Factory<AchievementSystemHeader> headers) : Node, IFieldSheet
{
    AchievementSystemHeader? header;

    public virtual bool IsAvailable => true;

    public bool IsOpen => Header.IsOpen;

    /// <summary>The sheet closes itself, by its own button or back key, and never asks the field.</summary>
    public Observable<Unit> CloseRequested => Observable.Empty<Unit>();

    public Observable<Unit> Closed => Header.Closed;

    protected AchievementSystemHeader Header => header ??= Shared();

    public abstract void Open();

    /// <summary>Refused while a mission's reward is on its way or the profile is loading.</summary>
    public void Close() => Header.RequestClose();

    AchievementSystemHeader Shared()
    {
        var field = Parent ?? throw new InvalidOperationException("A page of the achievement sheet must stand in the field.");
        return field.FindInChildren<AchievementSystemHeader>().FirstOrDefault() ?? field.Add(headers.Create());
    }
}

sealed class StatisticsSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public override void Open() => Header.OpenProfileView();
}

sealed class DailyMissionSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public Observable<Unit> GoldChanged => Header.dailyMissionView.GoldChanged;

    public override void Open() => Header.OpenDailyView();
}

sealed class AchievementListSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public override void Open() => Header.OpenAchievementView();
}

sealed class EventListSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public override bool IsAvailable => Header.eventListManager.HasEvent;

    public override void Open() => Header.OpenEventView();
}
