/*
 * Lists the achievements and the border each statistic must reach. Rows carry no category of their
 * own: it follows from the statistic, and the master tables copy both into the form sent to the
 * game.
 */
namespace Quillon.LocalServer;

/// <summary>An achievement, earned when its statistic reaches the border; the rank chooses its picture.</summary>
sealed record Achievement(int Id, string Name, int Rank, Stat Stat, int Border, string Description)
{
    const int OrdinaryCategory = 1;
    const int EventCategory = 1001;

    /// <summary>
    /// Ids must be unique, because lookup takes the first match. The borders of 11 and 12 come from
    /// the item and cat lists, currently 12 each, so adding a kind raises them by itself.
    /// </summary>
    public static readonly IReadOnlyList<Achievement> All =
    [
        new(1, "はじめての鈴", 1, Stat.BellsRung, 1, "ネコスポットの鈴を鳴らす"),
        new(2, "はじめまして", 1, Stat.CatsBefriended, 1, "ネコをなでて仲間にする"),
        new(3, "いいもの見つけた", 1, Stat.ItemsPickedUp, 1, "アイテムを拾う"),
        new(4, "町の案内人", 1, Stat.SpotsProposed, 1, "ネコスポットを申請する"),
        new(5, "見習い審査員", 1, Stat.SpotsReviewed, 1, "ネコスポットを評価する"),
        new(6, "ご近所めぐり", 2, Stat.SpotsVisited, 10, "ネコスポットを10か所訪れる"),
        new(7, "ネコの集会", 2, Stat.CatKinds, 6, "6種類のネコを仲間にする"),
        new(8, "三日坊主卒業", 2, Stat.DaysPlayed, 4, "合計4日遊ぶ"),
        new(9, "がんばり屋", 2, Stat.MissionsFinished, 12, "ミッションの報酬を12回受け取る"),
        new(10, "旅するネコ", 3, Stat.MetresWalked, 10_000, "合計10km歩く"),
        new(11, "宝物でいっぱい", 3, Stat.ItemKinds, ItemKind.All.Count, "すべてのアイテムを見つける"),
        new(12, "町じゅうが友だち", 3, Stat.CatKinds, CatKind.All.Count, "すべてのネコを仲間にする"),
        new(101, "おまつり見物", 1, Stat.EventSpotsVisited, 1, "ねこまつりのスポットで鈴を鳴らす"),
        new(102, "ちょうちん行列", 2, Stat.EventSpotsVisited, 3, "ねこまつりのスポットを3か所めぐる"),
        new(103, "おまつりの主役", 3, Stat.EventSpotsVisited, 10, "ねこまつりのスポットを10か所めぐる"),
    ];

    /// <summary>
    /// Achievement 102 counts event spots and so falls in 1001, while 6 counts ordinary visits and
    /// falls in 1.
    /// </summary>
    public int Category => Stat == Stat.EventSpotsVisited ? EventCategory : OrdinaryCategory;

    /// <summary>
    /// Throws on an unknown id instead of returning null.
    /// </summary>
    public static Achievement Of(int id) => All.First(achievement => achievement.Id == id);
}
