/*
 * Defines the collection items once as named instances, so that cats can refer to them directly,
 * and gathers them in one list for the code that needs them all.
 */
namespace Quillon.LocalServer;

/// <summary>A collection item; the larger its weight, the more often a bell brings it.</summary>
sealed record ItemKind(int Id, string Name, int Weight, string Description)
{
    /// <summary>
    /// A weight counts only relative to the others: they add up to 46, of which these hold 6 and
    /// Koban 1. Changing one shifts every item's share.
    /// </summary>
    public static readonly ItemKind Sardines = new(1, "にぼし", 6, "カリカリに干した小魚。袋を開ける音だけでネコが集まってくる。");
    public static readonly ItemKind Bonito = new(2, "かつおぶし", 5, "ふわふわ踊る削りたて。香りは三軒先まで届くらしい。");
    public static readonly ItemKind Silvervine = new(3, "またたび", 3, "どんなに澄ましたネコもごろんと転がる、ふしぎな小枝。");
    public static readonly ItemKind Teaser = new(4, "ねこじゃらし", 5, "道ばたで揺れるふさふさの穂。振りかたに腕の差が出る。");
    public static readonly ItemKind Yarn = new(5, "毛糸玉", 5, "転がすとどこまでも追いかけてくる。巻き直すのは人間の仕事。");
    public static readonly ItemKind Tin = new(6, "ねこ缶", 3, "特別な日のごちそう。ふたの音を聞き逃すネコはいない。");
    public static readonly ItemKind Milk = new(7, "ミルク", 5, "おなかにやさしいネコ用ミルク。飲んだあとはひげが白くなる。");
    public static readonly ItemKind Collar = new(8, "鈴の首輪", 3, "歩くたびにちりんと鳴る。おしゃれなネコのあこがれ。");
    public static readonly ItemKind ToyMouse = new(9, "ねずみのおもちゃ", 4, "何度つかまっても懲りない相棒。たいてい棚の下で見つかる。");
    public static readonly ItemKind Box = new(10, "ダンボール箱", 4, "どんな高級ベッドにも勝る寝床。少し狭いくらいがちょうどいい。");
    public static readonly ItemKind Taiyaki = new(11, "たい焼き", 2, "しっぽまであんこ入り。魚ではないと気づかないネコもいる。");
    public static readonly ItemKind Koban = new(12, "小判", 1, "ネコに小判とはいうけれど、値打ちのわかるネコが一匹だけいる。");

    /// <summary>
    /// Must stay below the items: static fields are initialised from top to bottom, and a list
    /// placed first would be filled with nulls. A new item has to be added here too.
    /// </summary>
    public static readonly IReadOnlyList<ItemKind> All =
        [Sardines, Bonito, Silvervine, Teaser, Yarn, Tin, Milk, Collar, ToyMouse, Box, Taiyaki, Koban];
}
