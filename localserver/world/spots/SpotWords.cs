/*
 * Composes a spot's name, description, address and applicant from fixed word lists, so that
 * nothing needs storing. One dice, seeded with the id, is used up call by call: TownSpots asks for
 * the four in that order, and another order, or a second call, would give other texts. Ward,
 * neighbourhood and part come from the tile alone and leave that dice untouched.
 */
using Solvane.GeoJson;

namespace Quillon.LocalServer;

/// <summary>Makes up the texts of one spot. Spots of one neighbourhood share its name in their addresses.</summary>
sealed class SpotWords(long id, GeoTileCoord tile)
{
    static readonly string[] Wards = ["青葉区", "港南区", "若草区", "東雲区", "白鳥区", "緑ヶ丘区"];

    /// <summary>
    /// The texts are worked out anew from these lists, so adding or reordering entries can rename
    /// spots that players already know.
    /// </summary>
    static readonly string[] Neighbourhoods =
    [
        "桜木", "若葉", "日向", "鈴音", "柳原", "朝日", "月見", "花園", "清水", "松風", "小春", "梅ヶ枝",
        "富士見", "千鳥", "弥生", "菊川", "藤見", "曙", "青柳", "宝来", "住吉", "末広", "常盤", "錦",
    ];

    static readonly string[] Epithets =
    [
        "ひだまり", "こもれび", "しあわせ", "なかよし", "そよかぜ", "ゆうやけ", "まどろみ", "ほほえみ", "あけぼの", "みちくさ",
        "やすらぎ", "ふれあい", "おもいで", "はるかぜ", "あおぞら", "まちあわせ",
    ];

    static readonly string[] Blessings = ["子育て", "延命", "見守り", "縁結び", "日限", "身代わり", "開運", "道しるべ"];

    static readonly string[] Asides =
    [
        "晴れた日には近所のネコが昼寝をしています。", "夕方になるとネコたちが集まってきます。", "散歩のひと休みにぴったりです。",
        "朝早くに訪れると、とても静かです。", "町内会のみなさんが大切に手入れしています。", "人なつっこいネコに会えるかもしれません。",
    ];

    static readonly string[] Applicants =
    [
        "みけこ", "たまお", "さんぽ好き", "こはる", "くろまめ", "ちゃとら", "もなか", "そらまめ", "あずき", "しらたま", "とらきち", "こむぎ",
    ];

    readonly Dice dice = new(id, 2);

    // A neighbourhood is four tiles across and has four numbered parts; a ward is thirty-two tiles across.
    string Neighbourhood => new Dice(tile.x >> 2, tile.y >> 2, 5).Pick<string>(Neighbourhoods);
    /// <summary>
    /// Shifting by 5 groups 32 by 32 tiles, eight neighbourhoods each way, so no neighbourhood
    /// straddles two wards.
    /// </summary>
    string Ward => new Dice(tile.x >> 5, tile.y >> 5, 6).Pick<string>(Wards);
    /// <summary>
    /// Two tiles by two make a part, and the index runs from 0 to 3: x 6 gives 1, y 7 gives 2,
    /// together 3, the last character.
    /// </summary>
    char Part => "一二三四"[(tile.x >> 1 & 1) + (tile.y & 2)];

    public string Name(Sight sight)
    {
        // Place and epithet are both drawn before the switch, even where only one ends up in the
        // name. The postbox reads Neighbourhood directly instead, so that its numbered part fits
        // its address.
        var place = dice.Chance(0.3) ? Neighbourhood : dice.Pick<string>(Neighbourhoods);
        var epithet = dice.Pick<string>(Epithets);
        return sight switch
        {
            Sight.ShrineGate => place + dice.Pick("稲荷神社", "神社の鳥居", "八幡宮", "天満宮"),
            Sight.Pagoda => place + dice.Pick("寺の三重塔", "院の三重塔"),
            Sight.Lantern => place + dice.Pick("の常夜灯", "の石灯籠"),
            Sight.Jizo => dice.Pick(place, "") + dice.Pick<string>(Blessings) + dice.Pick("地蔵", "地蔵尊"),
            Sight.CatStatue => dice.Pick($"{epithet}の招き猫", $"{place}の招き猫像"),
            Sight.Fountain => dice.Pick($"{epithet}の噴水", $"{place}広場の噴水"),
            Sight.Postbox => dice.Pick($"{Neighbourhood}{Part}丁目の丸ポスト", $"{epithet}ポスト"),
            Sight.ClockTower => dice.Pick($"{epithet}の時計台", $"{place}通りの時計塔"),
            Sight.Bridge => dice.Pick($"{place}の太鼓橋", $"{epithet}橋"),
            Sight.CherryTree => dice.Pick($"{place}の大桜", $"{epithet}の一本桜"),
            Sight.SweetShop => dice.Pick($"だんご処 {place}屋", $"甘味処 {epithet}"),
            _ => throw new ArgumentOutOfRangeException(nameof(sight)),
        };
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the aside follows whichever sentence was chosen.
    /// A new sight needs an arm here and in Name, or both throw.
    /// </summary>
    public string Description(Sight sight) => sight switch
    {
        Sight.ShrineGate => dice.Pick("朱色の鳥居が目印の小さなお社。", "昔からこの町を見守ってきた鎮守さま。"),
        Sight.Pagoda => dice.Pick("屋根の反りが美しい三重塔。", "江戸の頃に建てられたと伝わる塔。"),
        Sight.Lantern => dice.Pick("旅人の夜道を照らしてきた石の灯籠。", "苔むした笠に風情のある灯籠。"),
        Sight.Jizo => dice.Pick("赤い前掛けがよく似合うお地蔵さま。", "いつもにこにこ、道ゆく人を見守っています。"),
        Sight.CatStatue => dice.Pick("頭をなでると福が来るという招き猫。", "商店街の繁盛を願って建てられた像。"),
        Sight.Fountain => dice.Pick("水の音が心地よい、みんなの憩いの場。", "運がよければ小さな虹が見える噴水。"),
        Sight.Postbox => dice.Pick("今も現役の、昔なつかしい丸いポスト。", "ここから出した手紙は想いが届くとか。"),
        Sight.ClockTower => dice.Pick("待ち合わせといえばここ。正午に鐘が鳴ります。", "とんがり屋根がかわいい町の時計台。"),
        Sight.Bridge => dice.Pick("水面に映る姿が美しい朱塗りの橋。", "橋の上から大きな鯉が見えます。"),
        Sight.CherryTree => dice.Pick("樹齢百年をこえる見事な桜。", "春には花見の人でにぎわいます。"),
        Sight.SweetShop => dice.Pick("三色だんごが名物の小さなお店。", "三代続く甘味処。軒先でお茶もどうぞ。"),
        _ => throw new ArgumentOutOfRangeException(nameof(sight)),
    } + dice.Pick<string>(Asides);

    public string Address() =>
        FormattableString.Invariant($"{Ward}{Neighbourhood}{Part}丁目{1 + dice.Below(24)}-{1 + dice.Below(18)}");

    public string Applicant() => dice.Pick<string>(Applicants);
}
