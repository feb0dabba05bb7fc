using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>Announces a picked-up item on the field: its picture and name pop up, hold a moment and go. It removes itself.</summary>
public sealed class CollectionItemGetEffect : Canvas
{
    const float PictureSize = 220;
    const float PopSeconds = 0.25f, HoldSeconds = 1.4f, LeaveSeconds = 0.35f;
    const float Rise = 160;

    /// <summary>Shown when the item's picture could not be had: the player has the item all the same.</summary>
    const string NoPicture = "field/parcel.svg";

    readonly Image itemImage = new Image { Fit = ImageFit.Contain, TakesHits = false }.Sized(PictureSize);
    readonly Label itemName = Labels.Heading().Lines(1).Centered();
    readonly Column card;
    Texture? texture;

    public CollectionItemGetEffect() : base(SortOrders.FieldPopUp)
    {
        card = Add(new Card(Space.Small, Align.Center)
        {
            new Box(Palette.Well, Box.Round) { itemImage }.Sized(PictureSize + Space.Large),
            itemName,
            // Without a particle, which would begin the line under the name.
            Labels.Caption("ひろった！").Centered(),
        }.Bordered(Palette.Reward, 2 * Space.Hairline).At(Anchor.Center, 0, Rise));
        (card.IgnoresPointer, card.Scale) = (true, 0);
    }

    /// <summary>The effect takes the texture and disposes it at its end. Without one, it shows a wrapped present.</summary>
    public void Initialize(string name, Texture? texture)
    {
        if (texture != null)
            itemImage.Texture = this.texture = Own(texture);
        else
            itemImage.Asset = NoPicture;
        itemName.Text = name;
        this.Sequence()
            .Append(card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack))
            .Delay(HoldSeconds)
            .Append(card.FadeTo(0, LeaveSeconds))
            .Join(card.AnchorYTo(card.Y + Rise / 2, LeaveSeconds))
            .Call(OnAnimationEnd);
    }

    public void OnAnimationEnd()
    {
        if (texture != null)
            Release(texture);
        Destroy();
    }
}
