namespace Quillon.LocalServer;

/// <summary>A daily mission, with the day's value of its statistic that finishes each class.</summary>
sealed record Mission(int Id, string Name, Stat Stat, IReadOnlyList<int> Borders)
{
    public static readonly IReadOnlyList<Mission> All =
    [
        // The game knows the walking mission by this name and shows it in metres.
        new(1, "歩こう", Stat.MetresWalked, [100, 500, 2_000]),
        new(2, "鈴を鳴らそう", Stat.BellsRung, [1, 5, 15]),
        new(3, "ネコと仲良くなろう", Stat.CatsBefriended, [1, 3, 6]),
        new(4, "アイテムを集めよう", Stat.ItemsPickedUp, [1, 4, 8]),
    ];
}

/// <summary>Bronze, silver or gold: what a mission of the class pays, and what its chest holds.</summary>
sealed record MissionClass(int Id, string Name, int MissionGold, int ChestGold)
{
    public const int MissionsPerChest = 3;

    public static readonly IReadOnlyList<MissionClass> All =
    [
        new(1, "Bronze", MissionGold: 50, ChestGold: 200),
        new(2, "Silver", MissionGold: 100, ChestGold: 500),
        new(3, "Gold", MissionGold: 200, ChestGold: 1_000),
    ];
}
