using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One kind of collection item: its picture, name and count, or "???" while the player has none.</summary>
public sealed class CollectionItemCellView : Button
{
    const float ThumbnailSize = 150;

    readonly Picture thumbnail = new(ImageFit.Contain, Box.Round);
    readonly Icon unknown = new(Icons.Help, Icon.Large);
    readonly Label name = Labels.Strong().Centered();
    readonly Label num = Labels.Number("", TypeScale.Caption).Centered().Tinted(Palette.QuietInk);
    readonly Badge newUI = Badge.New();

    public CollectionItemCellView()
    {
        var stage = new Box(Palette.Well, Box.Round) { thumbnail.Fill(), unknown.At(Anchor.Center) }.Sized(ThumbnailSize);
        Add(new Card(Space.Tiny, Align.Center) { stage, name, num.Tall(Badge.New().MinSize.Y) }.Padded(Space.Tiny, Space.Small));
        Add(newUI);
        SetupAsEmptyCell();
    }

    /// <summary>The kind's master id, or 0 for a kind that the player has none of.</summary>
    public int collectionItemID { get; private set; }

    public string ItemName => name.Text;

    public bool IsNewShown => newUI.Active;

    public Texture? Thumbnail => thumbnail.Texture;

    public void Setup(CollectionItemParameters param, string name, bool isNew)
    {
        collectionItemID = param.MasterID;
        this.name.Text = name;
        num.Text = $"×{param.Num}";
        newUI.Active = isNew;
        unknown.Active = false;
        thumbnail.Active = true;
        if (thumbnail.Texture == null)
            thumbnail.ShowLoading();
    }

    /// <summary>A kind spent to none loses its picture with its name.</summary>
    public void SetupAsEmptyCell()
    {
        collectionItemID = 0;
        name.Text = "???";
        num.Text = "";
        newUI.Active = false;
        thumbnail.ShowLoading();
        thumbnail.Active = false;
        unknown.Active = true;
    }

    /// <summary>Only a kind that the player holds takes the picture; one that came late for an emptied cell is dropped.</summary>
    public void SetThumbnail(int masterID, Texture texture)
    {
        if (masterID == collectionItemID)
            thumbnail.Show(texture);
    }

    public void FailThumbnail(int masterID)
    {
        if (masterID == collectionItemID)
            thumbnail.ShowFailed();
    }

    public void CheckedNew() => newUI.Active = false;

    public void SetOnClickStream(Observer<int> observer) =>
        Clicked.Where(_ => collectionItemID != 0).Select(_ => collectionItemID).Subscribe(this, observer.OnNext);
}
