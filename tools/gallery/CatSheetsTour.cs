using Quillon.Network;

namespace Quillon.Tools;

/// <summary>The cat list, the collection, the achievement sheet with its pages, the pop-ups and the prize form.</summary>
sealed class CatSheetsTour() : Tour("cat-sheets")
{
    const double Settling = 0.8;

    public override void Walk(GameOptions options, Action<GameDriver, string> shoot)
    {
        using var game = GameDriver.OnTheField(options);
        var sheets = CatSheetsPlay.Befriend(game);

        sheets.Cats.OpenCatListView();
        Shoot("cat-list");
        game.Tap(sheets.Cats.Cells[CatSheetsPlay.LeaderCat]);
        Shoot("cat-detail");
        sheets.Cats.CloseCatListView();

        sheets.Collection.OpenCollectionListView();
        Shoot("collection");
        game.Tap(sheets.Collection.Cells[CatSheetsPlay.HeldItem]);
        Shoot("collection-detail");
        sheets.Collection.CloseCollectionListView();

        game.Network.Spoil("/statsinfo/list", Faults.Edited<ApiStatsinfoList.Response>(CatSheetsPlay.Busy));
        sheets.Achievements.OpenProfileView();
        Shoot("profile");
        game.Tap(sheets.Achievements.profileView.Medals[2]);
        Shoot("medal");
        sheets.Achievements.profileView.MedalDetailDialog.OnCloseMedalDialog();

        game.Tap("デイリー");
        Shoot("daily");
        game.Tap("実績");
        Shoot("achievements");
        game.Tap("イベント");
        Shoot("events");
        sheets.Achievements.Close();
        Shoot("closed");

        void Shoot(string name) => shoot(game.Seconds(Settling), name);
    }
}
