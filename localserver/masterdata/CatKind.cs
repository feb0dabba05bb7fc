/*
 * Holds the table of cats and what each one wants, from which its rarity follows. The wanted items
 * are the shared ItemKind instances, and other code refers to a cat by its number and gets the
 * record back through the lookup at the end.
 */
using static Quillon.LocalServer.ItemKind;

namespace Quillon.LocalServer;

/// <summary>A kind of cat, which joins the player for one of each item it wants.</summary>
sealed record CatKind(int Id, string Name, string EnglishName, IReadOnlyList<ItemKind> Wants, string Description)
{
    /// <summary>
    /// Registration gives a new player this cat and makes it the leader, so the id must exist in
    /// the table.
    /// </summary>
    public const int FirstLeader = 1;

    /// <summary>
    /// Ids must run from 1 without gaps, in list order. Three wants is the limit, because rarity
    /// equals their number and only three rarities have names.
    /// </summary>
    public static readonly IReadOnlyList<CatKind> All =
    [
        new(1, "ミケ", "Calico", [], "町のことなら何でも知っている世話焼き。はじめてのおさんぽにも、いちばんに付いてきてくれた。"),
        new(2, "キジトラ", "Brown Tabby", [], "塀の上も屋根の上もぜんぶ自分の道。鈴の音がすると、まっさきに駆けつける。"),
        new(3, "ハチワレ", "Tuxedo", [], "いつでも正装の礼儀正しいネコ。白い手袋が汚れるので、水たまりはよけて歩く。"),
        new(4, "クロ", "Black", [Sardines], "夜にまぎれるのが得意。クールに見えるけれど、にぼしの前ではしっぽが正直になる。"),
        new(5, "シロ", "White", [Milk], "ひなたぼっこの名人。まっしろな毛並みは、毎朝のミルクのおかげだと信じている。"),
        new(6, "シャム", "Siamese", [Tin, Collar], "遠い国から来たおしゃべりなお嬢さま。ごはんにも身だしなみにも妥協しない。"),
        new(7, "チャトラ", "Ginger", [], "食いしんぼうで甘えんぼう。なでてくれる人は、みんな友だちだと思っている。"),
        new(8, "グレー", "Grey", [Yarn], "物静かではずかしがり屋。だれも見ていないときだけ、毛糸玉で大はしゃぎする。"),
        new(9, "サビ", "Tortoiseshell", [Teaser, Box], "世界にひとつの模様が自慢。かくれんぼでは、まだ一度も見つかったことがない。"),
        new(10, "サバトラ", "Silver Tabby", [Bonito], "港育ちの銀色のしま模様。だしの香りにはちょっとうるさい。"),
        new(11, "ブチ", "Spotted", [ToyMouse, Sardines], "遊んで、食べて、また遊ぶ。自分のぶちを数えようとして、いつも目を回している。"),
        new(12, "まねきねこ", "Lucky Cat", [Koban, Taiyaki, Silvervine], "出会えた人には福が来るという、町の言い伝えのネコ。手を上げたままでも肩はこらない。"),
    ];

    /// <summary>From 1, common, to 3: the more a cat asks for, the rarer it is.</summary>
    public int Rarity => Math.Max(1, Wants.Count);

    /// <summary>
    /// Uses the id as a position, so 4 reads index 3; 0 or 13 throws.
    /// </summary>
    public static CatKind Of(int id) => All[id - 1];
}
