/*
 * Draws a cat or an item at random, weighted by what the player owns. Draw chooses the branch from
 * the number of bells rung, DrawCat and DrawItem weigh their candidates, and Pick makes the
 * choice. The player's state is only read here, so the first branch is reached only if the ring is
 * counted after the draw.
 */
namespace Quillon.LocalServer;

/// <summary>Chooses what a bell brings, leaning toward what the player can use.</summary>
sealed class DropTable(Random random)
{
    const double CatChance = 0.45;

    const int NewFriendWeight = 8;
    const int OldFriendWeight = 2;
    const int OutOfReachWeight = 1;
    const int MissingItemFactor = 3;

    public (DropKind Kind, int MasterId) Draw(PlayerState player) => player.Lifetime.GetValueOrDefault(Stat.BellsRung) switch
    {
        // The first two rings show a new player both halves of the game.
        0 => DrawCat(player, CatKind.All.Where(cat => cat.Wants.Count == 0 && cat.Id != CatKind.FirstLeader)),
        1 => DrawItem(player),
        _ => random.NextDouble() < CatChance ? DrawCat(player, CatKind.All) : DrawItem(player),
    };

    (DropKind, int) DrawCat(PlayerState player, IEnumerable<CatKind> cats)
    {
        return (DropKind.Cat, Pick(cats, Weight).Id);

        // With one cat of each sort the weights are 8, 2 and 1, so the new friend within reach
        // comes 8 times in 11.
        int Weight(CatKind cat) =>
            !Companions.CanPlease(player, cat) ? OutOfReachWeight
            : player.Cats.ContainsKey(cat.Id) ? OldFriendWeight
            : NewFriendWeight;
    }

    (DropKind, int) DrawItem(PlayerState player)
    {
        return (DropKind.Item, Pick(ItemKind.All, Weight).Id);

        // A count of zero is treated as missing, so an item of weight 2 gets 6 lots once it has
        // been given away.
        int Weight(ItemKind item) => item.Weight * (player.Items.GetValueOrDefault(item.Id)?.Count > 0 ? 1 : MissingItemFactor);
    }

    T Pick<T>(IEnumerable<T> choices, Func<T, int> weight)
    {
        // Each choice is entered as many times as its weight. At least one weight must be
        // positive, or the index falls outside the empty array.
        T[] lots = [.. choices.SelectMany(choice => Enumerable.Repeat(choice, weight(choice)))];
        return lots[random.Next(lots.Length)];
    }
}
