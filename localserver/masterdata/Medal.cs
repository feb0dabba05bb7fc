/*
 * Lists the medals and turns a statistic's value into a class from 0, nothing yet, to 3, gold.
 */
namespace Quillon.LocalServer;

/// <summary>A medal, with the value of its statistic that earns bronze, silver and gold.</summary>
sealed record Medal(int Id, string Name, Stat Stat, IReadOnlyList<int> Borders, string Description)
{
    public static readonly IReadOnlyList<Medal> All =
    [
        new(1, "鈴ならし", Stat.BellsRung, [3, 30, 200], "ネコスポットの鈴を鳴らした回数"),
        new(2, "おさんぽ", Stat.MetresWalked, [500, 5_000, 42_000], "歩いた距離"),
        new(3, "ネコ友だち", Stat.CatsBefriended, [3, 20, 100], "ネコと仲良くなった回数"),
        new(4, "コレクター", Stat.ItemsPickedUp, [5, 30, 150], "拾ったアイテムの数"),
        new(5, "スポット発見", Stat.SpotsApproved, [1, 5, 20], "申請して承認されたネコスポットの数"),
        new(6, "目利き", Stat.SpotsReviewed, [3, 15, 50], "評価したネコスポットの数"),
    ];

    static readonly IReadOnlyList<string> Metals = ["銅", "銀", "金"];

    /// <summary>
    /// Counts the borders reached, so with 3, 30 and 200 a value of 29 gives 1 and 30 gives 2.
    /// </summary>
    public int ClassAt(long value) => Borders.Count(border => border <= value);

    /// <summary>
    /// Takes classes 1 to 3; 0 has no metal and throws.
    /// </summary>
    public string Title(int classId) => $"「{Name}」の{Metals[classId - 1]}メダル";
}
