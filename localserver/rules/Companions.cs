/*
 * Turns the drops waiting for a player into cats and items. Befriend and PickUp each consume a
 * drop through TakeDrop, raise the player's experience and statistics, and answer with levels
 * worked out from the new totals. The two feed each other: items picked up are what cats want, and
 * Befriend spends them once CanPlease has agreed. The remaining methods choose the leader and
 * write the stored state in the form the game reads, with ids built by CatId.
 */
using Quillon.Network;

namespace Quillon.LocalServer;

/// <summary>The player's cats and the items that win them over.</summary>
static class Companions
{
    public const int CatExpPerMeeting = 100;

    const int BefriendExp = 40;
    const int PickUpExp = 15;

    public static ApiCatDataGet.Response Befriend(Visit visit, ApiCatDataGet request)
    {
        var (_, player, now) = visit;
        // The drop is already gone when the wants are checked on the next line, so a player who
        // cannot please the cat keeps the drop only because a refusal discards the call's changes.
        var kind = CatKind.Of(TakeDrop(player, request.DropId, DropKind.Cat));
        Refusal.Unless(CanPlease(player, kind));
        // An entry spent down to zero stays in Items, which is how PickUp later knows that the
        // kind is not new.
        foreach (var item in kind.Wants)
            player.Items[item.Id] = player.Items[item.Id] with { Count = player.Items[item.Id].Count - 1 };

        if (player.Cats.TryGetValue(kind.Id, out var cat))
        {
            // Only a repeat meeting earns the cat experience; a first meeting records it at 0 and
            // counts a new kind instead.
            cat = cat with { Exp = cat.Exp.Plus(Boost.Scale(CatExpPerMeeting, request.BuffParam)) };
        }
        else
        {
            cat = new OwnedCat(Exp: 0, now);
            player.Count(Stat.CatKinds);
        }

        player.Cats[kind.Id] = cat;
        // Rarity multiplies the base before the boost is applied, so a cat of rarity 3 is worth 40
        // * 3 = 120 to Boost.Scale.
        player.Exp = player.Exp.Plus(Boost.Scale(BefriendExp * kind.Rarity, request.BuffParam));
        player.Count(Stat.CatsBefriended);
        return new()
        {
            Level = Levels.Player.LevelAt(player.Exp),
            Exp = player.Exp,
            GetCatData = new() { MasterId = kind.Id, Level = Levels.Cat.LevelAt(cat.Exp), Exp = cat.Exp },
        };
    }

    public static ApiSendCollectionGet.Response PickUp(Visit visit, ApiSendCollectionGet request)
    {
        var (_, player, now) = visit;
        var id = TakeDrop(player, request.DropId, DropKind.Item);
        if (!player.Items.TryGetValue(id, out var item))
        {
            // Starts at zero because the line after the block adds the one picked up. An item
            // whose count fell to zero still has its entry, so it keeps its first date and is not
            // counted as another kind.
            item = new OwnedItem(Count: 0, now);
            player.Count(Stat.ItemKinds);
        }

        player.Items[id] = item with { Count = item.Count.Plus(1) };
        player.Exp = player.Exp.Plus(Boost.Scale(PickUpExp, request.BuffParam));
        player.Count(Stat.ItemsPickedUp);
        return new()
        {
            Level = Levels.Player.LevelAt(player.Exp),
            Exp = player.Exp,
            GetCollectionData = Record(id, player.Items[id]),
        };
    }

    public static ApiSetLeaderUnit.Response ChooseLeader(Visit visit, ApiSetLeaderUnit request)
    {
        var player = visit.Player;
        // With no match the default key 0 is stored, and the next line then refuses the call. This
        // relies on 0 not being the id of an owned cat.
        player.LeaderCat = player.Cats.Keys.FirstOrDefault(id => CatId(id) == request.UnitId);
        Refusal.Unless(player.Cats.ContainsKey(player.LeaderCat), QLApiStatusCode.UNIT_NOT_FOUND);
        return new();
    }

    public static ApiCatDataList.Response ListCats(Visit visit) => new() { CatList = Cats(visit.Player) };

    public static ApiGetCollectionList.Response ListItems(Visit visit) => new() { CollectionList = Items(visit.Player) };

    /// <summary>
    /// A cat that wants nothing pleases everyone, since All is true for an empty list. DropTable
    /// weighs cats by the same test.
    /// </summary>
    public static bool CanPlease(PlayerState player, CatKind cat) =>
        cat.Wants.All(item => player.Items.GetValueOrDefault(item.Id)?.Count > 0);

    public static string CatId(int masterId) => $"cat-{masterId}";

    public static CatDataResponse[] Cats(PlayerState player) => [.. player.Cats.Select(cat => Record(cat.Key, cat.Value))];

    /// <summary>Items that have all been given away are left out, as the game drops them from its own list.</summary>
    public static CollectionItem[] Items(PlayerState player) =>
        [.. player.Items.Where(item => item.Value.Count > 0).Select(item => Record(item.Key, item.Value))];

    static int TakeDrop(PlayerState player, string? id, DropKind kind)
    {
        // Both id and kind must match, so a cat's drop cannot be collected as an item. Removing it
        // means that a second request for the same drop is refused.
        var drop = player.Drops.Find(waiting => waiting.Id == id && waiting.Kind == kind) ?? throw new Refusal();
        player.Drops.Remove(drop);
        return drop.MasterId;
    }

    static CatDataResponse Record(int masterId, OwnedCat cat) => new()
    {
        Id = CatId(masterId),
        MasterId = masterId,
        Name = CatKind.Of(masterId).Name,
        Nickname = CatKind.Of(masterId).Name,
        Level = Levels.Cat.LevelAt(cat.Exp),
        Exp = cat.Exp,
        GetTime = ServerTime.Format(cat.Since),
    };

    static CollectionItem Record(int masterId, OwnedItem item) =>
        new() { Id = $"item-{masterId}", MasterId = masterId, Num = item.Count, GetTime = ServerTime.Format(item.Since) };
}
