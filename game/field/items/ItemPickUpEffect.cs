using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Field;

/// <summary>Celebrates a picked-up item: its picture and name pop up over the field, rest a moment, and fade away.</summary>
public sealed class ItemPickUpEffect : Canvas
{
    const float PictureSide = 240;
    const float PopSeconds = 0.35f, ShowSeconds = 1.8f, FadeSeconds = 0.4f;
    const float AwayScale = 0.6f;

    readonly Picture picture = new Picture(ImageFit.Contain).Sized(PictureSide);
    readonly Label name = Labels.Heading().Centered().Lines(2);
    readonly Card card;

    public ItemPickUpEffect() : base(SortOrders.PopUp)
    {
        IgnoresPointer = true;
        card = Add(new Card(Space.Small, Align.Center) { picture, name }.Wide(Screen.Width - 4 * Space.Side).At(Anchor.Center, 0, Space.Huge));
        picture.Color = Palette.Paper;
    }

    /// <summary>The effect owns the texture and disposes it when it goes. Without one, it shows a wrapped present.</summary>
    public void Initialize(string itemName, Texture? texture)
    {
        name.Text = itemName;
        if (texture != null)
            picture.Take(texture);
        else
            picture.Image.Asset = "field/parcel.svg";
        picture.Show(picture.Image.Texture);
        Run(Play());
    }

    Routine Play()
    {
        (card.Scale, card.Alpha) = (AwayScale, 0);
        yield return this.Sequence().Append(card.ScaleTo(1, PopSeconds).Eased(Ease.OutBack)).Join(card.FadeTo(1, PopSeconds / 2));
        yield return Wait.Seconds(ShowSeconds);
        yield return card.FadeTo(0, FadeSeconds);
        Destroy();
    }
}
