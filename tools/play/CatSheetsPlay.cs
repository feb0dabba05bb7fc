using Quillon.Cats;
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>The cat and progress sheets of the field, for a player who has played a while.</summary>
public static class CatSheetsPlay
{
    public const int LeaderCat = 1;
    public const int HeldItem = 3;

    public sealed record Sheets(CharacterListManager Cats, CollectionListManager Collection, AchievementSystemHeader Achievements);

    /// <summary>Gives the player some cats, items and achievements of the server's, and finds the field's sheets.</summary>
    public static Sheets Befriend(GameDriver game)
    {
        var data = game.Get<PlayerData>();
        data.SetCatList([.. new[] { 1, 2, 4, 7 }.Select((id, i) => Cat(id, level: 3 + 4 * i))], 0);
        data.SetCollectionList([.. new[] { 1, 3, 5, 6, 9 }.Select(id => new CollectionItem { Id = $"item-{id}", MasterId = id, Num = id })]);
        data.SetAchievementList([Achievement(1), Achievement(2), Achievement(6), Achievement(101, 1001)]);
        return Put(game);
    }

    /// <summary>The sheets that the field's menu opens.</summary>
    public static Sheets Put(GameDriver game) =>
        new(game.Find<CharacterListManager>(), game.Find<CollectionListManager>(), game.Find<AchievementSystemHeader>());

    /// <summary>Opens the daily missions from the field's progress menu, as a player does, and waits for the day's progress.</summary>
    public static DailyMissionManager OpenDailyMissions(GameDriver game)
    {
        game.Tap<Solvane.Engine.UI.Button>(button => button.Name == TextParameterTable.systemMenuStats).Seconds(0.3)
            .Tap(TextParameterTable.dailyMissionTitle);
        var page = game.Find<DailyMissionManager>();
        game.Until(() => !page.OnWaitResponse);
        return page;
    }

    /// <summary>Closes the progress sheet with its own close button.</summary>
    public static GameDriver CloseProgress(GameDriver game)
    {
        var sheet = game.Find<AchievementSystemHeader>();
        return game.Tap(sheet.Sheet.CloseButton).Until(() => !sheet.IsOpen && !sheet.onScrollVertical);
    }

    /// <summary>A reply for a player who has walked, rung and befriended for some days.</summary>
    public static void Busy(ApiStatsinfoList.Response reply)
    {
        (int Kind, long Value)[] values = [(1, 42), (2, 17), (5, 2), (7, 9), (36, 12_345), (3, 6), (8, 23), (9, 4), (10, 31), (11, 6), (12, 14)];
        reply.StatsList = [.. values.Select(it => new PlayerStats { MasterId = it.Kind, Value = it.Value })];
        foreach (var medal in (reply.MedalList ?? []).OfType<PlayerMedal>())
        {
            var classes = medal.MedalId switch { 1 => 2, 2 => 3, 3 => 2, 4 => 1, _ => 0 };
            medal.ClassList = [.. Enumerable.Range(1, classes).Select(id => new MedalParameter { ClassId = id, CreateAt = "" })];
        }
    }

    static CatDataResponse Cat(int id, int level) => new()
    {
        Id = $"cat-{id}",
        MasterId = id,
        Level = level,
        Exp = level * 100,
        Name = "",
        Nickname = "",
        GetTime = "",
    };

    static AchievementResponse Achievement(int id, int category = 1) =>
        new() { Id = $"achievement-{id}", MasterId = id, Category = category, GetTime = "" };
}
