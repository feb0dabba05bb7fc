using System.Globalization;
using System.Text;
using Quillon.MasterData;
using Quillon.Network;

namespace Quillon.Cats;

/// <summary>The items that one cat wants before it comes along, against what the player holds.</summary>
sealed class WantedItems(CatRequireCollection[] wanted, SortedDictionary<int, CollectionItemParameters> held, CollectionMaster names)
{
    public bool Any => wanted.Length > 0;

    /// <summary>True when the player holds enough of everything, and so when nothing is wanted.</summary>
    public bool AreHeld => wanted.All(want => held.GetValueOrDefault(want.Id)?.Num >= want.Value);

    /// <summary>What the cat says when it goes away: one line for each item.</summary>
    public string GoAwayLines => Lines(want => $"{names.GetName(want.Id)}を{want.Value}つ\n");

    public string WantedLines => Lines(want => $"{names.GetName(want.Id)}   {want.Value}つ\n");

    public string HeldLines => Lines(want => $"{names.GetName(want.Id)}   {held.GetValueOrDefault(want.Id)?.Num ?? 0}\n");

    /// <summary>Takes the items out of the player's hands, and returns what puts them back.</summary>
    public Handover Spend()
    {
        var handed = new List<(CollectionItemParameters Item, int Count)>();
        foreach (var want in wanted)
        {
            if (!held.TryGetValue(want.Id, out var item))
                break;
            item.Spend(want.Value);
            handed.Add((item, want.Value));
            if (item.Num <= 0)
                held.Remove(want.Id);
        }
        return new Handover(held, handed);
    }

    string Lines(Func<CatRequireCollection, FormattableString> line)
    {
        var text = new StringBuilder();
        foreach (var want in wanted)
            text.Append(line(want).ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }
}

/// <summary>Items that have left the player's hands for a cat.</summary>
sealed class Handover(SortedDictionary<int, CollectionItemParameters> held, List<(CollectionItemParameters Item, int Count)> handed)
{
    /// <summary>The cat did not come after all: each item goes back, also one that was given away whole.</summary>
    public void Undo()
    {
        foreach (var (item, count) in handed)
        {
            item.UpdateValue(item.Num + count);
            held.TryAdd(item.MasterID, item);
        }
        handed.Clear();
    }
}
