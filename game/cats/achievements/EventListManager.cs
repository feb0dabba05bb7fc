/*
 * Fills the event achievement page with cells, medal images, totals and a banner.
 * UpdateEventListView first reads HasEvent, whose first reading runs HasDisplayableEvent and so
 * sets eventIDList, from which LoadBannerImage takes the first id. Cells are kept by MasterId, so
 * a repeated update sets up the existing cells again instead of adding more. Failed images go to
 * the OnErrorLoadImage routines, which wait on the server's error handling.
 */
using System.Globalization;
using Quillon.MasterData;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>Fills the event page, and tells whether an event is on display at all; that answer holds for the field's life.</summary>
public sealed class EventListManager(
    EventListView listView,
    PlayerData playerData,
    QLServer server,
    AchievementMaster achievementMaster,
    EventMaster eventMaster,
    EventMedals medals) : Node
{
    readonly Dictionary<int, AchievementCellView> cellList = [];
    bool? hasEvent;
    IEnumerable<int>? eventIDList;

    public bool HasEvent => hasEvent ??= HasDisplayableEvent();

    /// <summary>
    /// Asks the master anew at each call and replaces eventIDList, but leaves an answer already
    /// kept by HasEvent as it was.
    /// </summary>
    public bool HasDisplayableEvent()
    {
        eventIDList = eventMaster.GetDisplayableEvent();
        return eventIDList.Any();
    }

    public void UpdateEventListView()
    {
        if (!HasEvent)
            return;

        foreach (var record in achievementMaster.GetEventList())
        {
            if (!cellList.TryGetValue(record.MasterId, out var cell))
                cell = cellList[record.MasterId] = listView.List.Items.Add(new AchievementCellView());
            cell.Setup(record.Name ?? "", record.FlavorText ?? "", playerData.eventAchievedList.ContainsKey(record.MasterId));
            medals.LoadImage(cell, record.Rank, cell.SetMedalImage, error => OnErrorLoadImage(cell, error));
        }
        listView.Setup(playerData.eventAchievedList.Count, achievementMaster.GetEventList().Count());
        LoadBannerImage();
    }

    protected override void OnDestroy() => cellList.Clear();

    void LoadBannerImage()
    {
        // With no ids FirstOrDefault gives 0, which ends here without a download; with ids 7 and 9
        // the file asked for is events/banner_7.png.
        if (eventIDList?.FirstOrDefault() is not (not 0 and var eventId))
            return;
        var file = string.Create(CultureInfo.InvariantCulture, $"events/banner_{eventId}.png");
        server.DownloadTextureNonCache(listView, file, bytes =>
            server.World.Workers.Run(listView, () => Texture.Decode(bytes)).Then(texture =>
            {
                if (texture != null)
                    listView.SetBanner(texture);
            }), OnErrorLoadImage);
    }

    Routine OnErrorLoadImage(Error error)
    {
        yield return Wait.For(server.OnError(error));
    }

    Routine OnErrorLoadImage(AchievementCellView cell, Error error)
    {
        cell.FailMedalImage();
        yield return Wait.For(server.OnError(error));
    }
}
