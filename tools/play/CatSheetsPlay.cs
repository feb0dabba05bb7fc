using Quillon.Cats;
using Quillon.Field;
using Quillon.Network;

namespace Quillon.Tools;

/// <summary>The cat and progress sheets, put on the field as its menu would, for a player who has played a while.</summary>
public static class CatSheetsPlay
{
    public const int LeaderCat = 1;
    public const int HeldItem = 3;

    public sealed record Sheets(CharacterListManager Cats, CollectionListManager Collection, AchievementSystemHeader Achievements);

    /// <summary>Adds the sheets to the field, and gives the player some cats, items and achievements of the server's.</summary>
    public static Sheets Befriend(GameDriver game)
    {
        var data = game.Get<PlayerData>();
        data.SetCatList([.. new[] { 1, 2, 4, 7 }.Select((id, i) => Cat(id, level: 3 + 4 * i))], 0);
        data.SetCollectionList([.. new[] { 1, 3, 5, 6, 9 }.Select(id => new CollectionItem { Id = $"item-{id}", MasterId = id, Num = id })]);
        data.SetAchievementList([Achievement(1), Achievement(2), Achievement(6), Achievement(101, 1001)]);
        return Put(game);
    }

    public static Sheets Put(GameDriver game)
    {
        var field = game.Find<FieldMapController>();
        return new(
            field.Add(game.Get<Factory<CharacterListManager>>().Create()),
            field.Add(game.Get<Factory<CollectionListManager>>().Create()),
            field.Add(game.Get<Factory<AchievementSystemHeader>>().Create()));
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
