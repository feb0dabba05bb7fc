using Quillon.UI;

namespace Quillon.Cats;

/// <summary>The sheet of the collection: a count over a grid of every kind of item.</summary>
public sealed class CollectionListView()
    : CountedGridSheet(TextParameterTable.systemMenuCollectionList, Icons.Collection, Icons.Collection, "まだアイテムがありません");
