using Quillon.Network;
using Microsoft.Extensions.DependencyInjection;

namespace Quillon.Field;

/// <summary>The sheets of other features that the field opens over the map.</summary>
public enum FieldSheet
{
    CatList,
    CollectionList,
    Statistics,
    DailyMission,
    AchievementList,
    EventList,
    Shop,
    RankingPrize,
}

/// <summary>
/// One sheet, as the field opens and closes it. A sheet may close itself, by its own close button or back key; either way
/// it reports <see cref="Closed"/>, and the field then takes its backdrop and back key away and has the map in view again.
/// </summary>
/// <remarks>
/// Its members have no bodies here on purpose: a body would answer for every sheet whose base lists the interface, and a
/// sheet deriving from that base could then declare the member again without the field ever hearing it.
/// </remarks>
public interface IFieldSheet
{
    /// <summary>False when there is nothing to show, such as the events outside every event's window.</summary>
    bool IsAvailable { get; }

    bool IsOpen { get; }

    /// <summary>The sheet's close button, or a tap beside it, asks the field to close it. A sheet that closes itself never asks.</summary>
    Observable<Unit> CloseRequested { get; }

    /// <summary>Each time it has closed, whoever closed it.</summary>
    Observable<Unit> Closed { get; }

    void Open();

    /// <summary>Asks it to close. One that refuses, such as a page that waits for the server, stays open and reports nothing.</summary>
    void Close();
}

/// <summary>The medal pop-up, which takes one newly earned medal at a time.</summary>
public interface IMedalPopUp
{
    /// <summary>True while a medal is being shown, and for a moment after.</summary>
    bool OnOpenDialog { get; }

    void OnGetMedal(JustGetMedal medal);
}

/// <summary>Makes the sheets that the features have registered, each a node of the field scene.</summary>
public sealed class FieldSheets(IServiceProvider services, IEnumerable<FieldSheets.Entry> entries)
{
    /// <summary>The sheets that exist in this game, made anew for each field scene.</summary>
    public Dictionary<FieldSheet, IFieldSheet> Create(Node field)
    {
        var sheets = new Dictionary<FieldSheet, IFieldSheet>();
        foreach (var entry in entries)
        {
            var sheet = sheets[entry.Sheet] = entry.Make(services);
            if (sheet is Node node)
                field.Add(node);
        }
        return sheets;
    }

    /// <summary>The field's medal pop-up, or null in a game that has none.</summary>
    public IMedalPopUp? CreateMedalPopUp(Node field)
    {
        var popUp = services.GetService<Func<IMedalPopUp>>()?.Invoke();
        if (popUp is Node node)
            field.Add(node);
        return popUp;
    }

    public sealed record Entry(FieldSheet Sheet, Func<IServiceProvider, IFieldSheet> Make);
}

/// <summary>How a feature puts its sheet on the field: one line of its own services.</summary>
public static class FieldSheetServices
{
    extension(IServiceCollection services)
    {
        /// <summary>The sheet is made with the field scene, and its services come from the container.</summary>
        public IServiceCollection AddFieldSheet<T>(FieldSheet sheet) where T : IFieldSheet =>
            services.AddSingleton(new FieldSheets.Entry(sheet, provider => ActivatorUtilities.CreateInstance<T>(provider)));

        public IServiceCollection AddMedalPopUp<T>() where T : IMedalPopUp =>
            services.AddSingleton<Func<IMedalPopUp>>(provider => () => ActivatorUtilities.CreateInstance<T>(provider));
    }
}
