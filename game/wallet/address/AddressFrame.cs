using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>The wallet's address, as a button that offers to copy it.</summary>
sealed class AddressFrame : Button
{
    const int ShownLineLength = 21;

    readonly Label address = Labels.Body().Centered().Lines(2).With(label => label.LineHeight = 1.25f);

    // Room as wide as the icon before the address keeps it in the middle of its well.
    public AddressFrame() => Add(
        new Row(Space.Small) { new Widget().Wide(Icon.Medium), address.Flexible(), new Icon(Icons.Copy) }
            .Backed(Palette.Well, Space.Corner).Padded(Space.Medium, 0).Tall(Space.Target + Space.Tiny));

    /// <summary>It is shown in two even lines.</summary>
    public string Address
    {
        get;
        set => (field, address.Text) = (value, value.Length > ShownLineLength ? value.Insert(ShownLineLength, "\n") : value);
    } = "";
}
