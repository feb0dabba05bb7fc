using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One kind of collection item at full size, with its story and steps to the next and previous kinds held.</summary>
public sealed class CollectionItemDetailView : Dialog
{
    const float StageSize = 320;

    readonly Picture thumbnail = new(ImageFit.Contain, Box.Round);
    readonly Label name = Labels.Title().Lines(1).Centered();
    readonly Label flavortext = Labels.Body().Centered();
    readonly Label NoPerMax = Labels.Strong().Centered();
    readonly Label count = Labels.Number().Centered().Tinted(Palette.QuietInk);
    readonly RaisedButton nextButton = Buttons.Round(Icons.Forward);
    readonly RaisedButton backButton = Buttons.Round(Icons.Back);
    readonly RaisedButton closeButton = Buttons.Close();

    public CollectionItemDetailView() : base(SortOrders.PopUp)
    {
        (OpenSeconds, CloseSeconds) = (0.35f, 0.15f);
        Content = new Column(Space.Small)
        {
            // The number stands over the picture's middle: as wide as the close button is kept free on its left.
            new Row(Space.Small) { new Widget().Sized(Space.Target), NoPerMax.Flexible(), closeButton },
            new Row(Space.Small, justify: Align.Center) { backButton, thumbnail.Sized(StageSize), nextButton },
            name,
            count,
            new ScrollView(flavortext).Tall(3 * TypeScale.Body * 1.5f + Space.Small),
        };
        OnDisappear();
    }

    public int collectionItemID { get; private set; }

    public string Number => NoPerMax.Text;

    public bool IsNextShown => nextButton.Interactable;

    public bool IsBackShown => backButton.Interactable;

    public Texture? Thumbnail => thumbnail.Texture;

    public Observable<int> OnClickNextButton() => nextButton.Clicked.Select(_ => collectionItemID);

    public Observable<int> OnClickBackButton() => backButton.Clicked.Select(_ => collectionItemID);

    public Observable<Unit> OnClickCloseButton() => closeButton.Clicked;

    public void Setup(CollectionItemParameters param, string name, string flavorText, int numMax)
    {
        collectionItemID = param.MasterID;
        this.name.Text = name;
        flavortext.Text = flavorText.Replace("\\n", "\n");
        NoPerMax.Text = $"No.{param.MasterID}/{numMax}";
        count.Text = $"×{param.Num}";
        thumbnail.ShowLoading();
    }

    /// <summary>A picture that arrives after the detail has moved on to another kind is dropped.</summary>
    public void SetThumbnail(int masterID, Texture texture)
    {
        if (masterID == collectionItemID && IsOpen)
            thumbnail.Show(texture);
    }

    public void FailThumbnail(int masterID)
    {
        if (masterID == collectionItemID)
            thumbnail.ShowFailed();
    }

    public void OnAppear() => thumbnail.Active = name.Active = flavortext.Active = NoPerMax.Active = count.Active = closeButton.Active = true;

    public void OnDisappear()
    {
        thumbnail.Active = name.Active = flavortext.Active = NoPerMax.Active = count.Active = closeButton.Active = false;
        SetNextButtonVisible(false);
        SetBackButtonVisible(false);
    }

    public void SetNextButtonVisible(bool visible) => Reveal(nextButton, visible);

    public void SetBackButtonVisible(bool visible) => Reveal(backButton, visible);

    // Hidden, a step button keeps its room, so that the picture stays in the middle.
    static void Reveal(Button button, bool visible) => (button.Alpha, button.Interactable) = (visible ? 1 : 0, visible);
}
