using Quillon.Cats;

namespace Quillon.Field;

/// <summary>The list of every kind of cat, as a sheet of the field. It closes itself, by its button or the back key.</summary>
sealed class CatListSheet(Factory<CharacterListManager> lists) : Node, IFieldSheet
{
    readonly CharacterListManager list = lists.Create();

    public bool IsOpen => list.IsOpen;

    public Observable<Unit> Closed => list.Closed;

    public void Open() => list.OpenCatListView();

    public void Close() => list.CloseCatListView();

    protected override void Awake() => Add(list);
}

/// <summary>The list of every kind of collection item, as a sheet of the field. It closes itself, as the cat list does.</summary>
sealed class CollectionSheet(Factory<CollectionListManager> lists) : Node, IFieldSheet
{
    readonly CollectionListManager list = lists.Create();

    public bool IsOpen => list.IsOpen;

    public Observable<Unit> Closed => list.Closed;

    public void Open() => list.OpenCollectionListView();

    public void Close() => list.CloseCollectionListView();

    protected override void Awake() => Add(list);
}

/// <summary>
/// One page of the achievement sheet: the profile, the daily missions, the achievements or the events. The four pages
/// share one sheet in each field, which the first of them to wake puts there.
/// </summary>
abstract class ProgressSheet(Factory<AchievementSystemHeader> headers) : Node, IFieldSheet
{
    AchievementSystemHeader? header;

    public bool IsOpen => Header.IsOpen;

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
    public override void Open() => Header.OpenDailyView();
}

sealed class AchievementListSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public override void Open() => Header.OpenAchievementView();
}

sealed class EventListSheet(Factory<AchievementSystemHeader> headers) : ProgressSheet(headers)
{
    public bool IsAvailable => Header.eventListManager.HasEvent;

    public override void Open() => Header.OpenEventView();
}

/// <summary>
/// The prize for a ranked player, as a sheet of the field. However the player leaves it, the form says so through the
/// event that the field's menu button listens to.
/// </summary>
sealed class PrizeSheet(Factory<RankingPrizePanel> panels) : Node, IFieldSheet
{
    readonly RankingPrizePanel panel = panels.Create();
    readonly Subject<Unit> closed = new();

    public bool IsOpen { get; private set; }

    public Observable<Unit> Closed => closed;

    public void Open()
    {
        panel.openSystemMenuEvent ??= OnLeft;
        panel.OpenDialog();
        IsOpen = true;
    }

    public void Close()
    {
        panel.CloseDialog();
        OnLeft();
    }

    protected override void Awake()
    {
        Add(panel);
        Own(closed);
    }

    void OnLeft()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        closed.OnNext(Unit.Default);
    }
}
