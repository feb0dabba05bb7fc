using Quillon.Cats;

namespace Quillon.Field;

/// <summary>The list of every kind of cat, as a sheet of the field. It closes itself, by its button or the back key.</summary>
sealed class CatListSheet(Factory<CharacterListManager> lists) : Node, IFieldSheet
{
    readonly CharacterListManager list = lists.Create();

    public bool IsAvailable => true;

    public bool IsOpen => list.IsOpen;

    public Observable<Unit> CloseRequested => Observable.Empty<Unit>();

    public Observable<Unit> Closed => list.Closed;

    public void Open() => list.OpenCatListView();

    public void Close() => list.CloseCatListView();

    protected override void Awake() => Add(list);
}

/// <summary>The list of every kind of collection item, as a sheet of the field. It closes itself, as the cat list does.</summary>
sealed class CollectionSheet(Factory<CollectionListManager> lists) : Node, IFieldSheet
{
    readonly CollectionListManager list = lists.Create();

    public bool IsAvailable => true;

    public bool IsOpen => list.IsOpen;

    public Observable<Unit> CloseRequested => Observable.Empty<Unit>();

    public Observable<Unit> Closed => list.Closed;

    public void Open() => list.OpenCollectionListView();

    public void Close() => list.CloseCollectionListView();

    protected override void Awake() => Add(list);
}
