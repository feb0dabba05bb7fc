/*
 * Asks the server for the earned achievements, stores them in the player data, then sets up a cell
 * for each record of the master table. Cells are kept by master id, so a later refresh reuses
 * them. The event page is updated only after a successful reply.
 */
using Quillon.MasterData;
using Quillon.Network;
using Solvane.Network;

namespace Quillon.Cats;

/// <summary>Fills the achievement page, and the event page after it, from one request.</summary>
public sealed class AchievementListManager(
    AchievementListView listView,
    EventListManager eventListManager,
    PlayerData playerData,
    QLServer server,
    AchievementMaster master,
    AchievementMedals medals) : Node
{
    readonly Dictionary<int, AchievementCellView> cellList = [];

    public void UpdateAchievementListView()
    {
        listView.List.IsLoading = true;
        server.ApiGetAchievementList(this, reply =>
        {
            // Must come before the loop, which reads the stored list to decide which cells are
            // stamped.
            playerData.SetAchievementList(reply.AchievementList);
            foreach (var record in master.GetAchievementList())
            {
                if (!cellList.TryGetValue(record.MasterId, out var cell))
                    cell = cellList[record.MasterId] = listView.List.Items.Add(new AchievementCellView());
                cell.Setup(record.Name ?? "", record.FlavorText ?? "", playerData.achievementList.ContainsKey(record.MasterId));
                medals.LoadImage(cell, record.Rank, cell.SetMedalImage, error => OnErrorLoadImage(cell, error));
            }
            listView.Setup(playerData.achievementList.Count, master.GetAchievementList().Count());
            listView.List.IsLoading = false;
            eventListManager.UpdateEventListView();
        }, OnError);
    }

    protected override void OnDestroy() => cellList.Clear();

    Routine OnError(Error error)
    {
        // The list keeps its loading state until the server's error handling has finished.
        yield return Wait.For(server.OnError(error));
        listView.List.IsLoading = false;
    }

    Routine OnErrorLoadImage(AchievementCellView cell, Error error)
    {
        // Changes only a cell without a picture, so a medal loaded earlier survives a failed
        // refresh.
        cell.FailMedalImage();
        yield return Wait.For(server.OnError(error));
    }
}
