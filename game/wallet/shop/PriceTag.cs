/*
 * Draws a coin beside a number in a padded, rounded row, for the shop's cells and its detail view,
 * which set the amount in their Setup.
 */
using System.Globalization;
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A coin and a whole number.</summary>
sealed class PriceTag : Row
{
    readonly Label number = Labels.Number(size: TypeScale.Body);

    public PriceTag() : base(Space.Tiny)
    {
        this.Backed(Palette.Well, Round).Padded(new Insets(Space.Tiny, Space.Tiny / 2, Space.Small, Space.Tiny / 2));
        Add([new Icon(Icons.Gold, Icon.Small), number]);
    }

    public int Amount
    {
        set => number.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
