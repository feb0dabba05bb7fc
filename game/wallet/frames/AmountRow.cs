/*
 * Shows one currency as an icon, a name and a right-aligned number. The private constructor leaves
 * the two factory methods as the only way to make a row, and the caller sets the number as
 * finished text.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A currency's coin and name, and an amount of it.</summary>
sealed class AmountRow : Row
{
    readonly Label amount = Labels.Number(size: TypeScale.Title).RightAligned();

    AmountRow(string icon, string name) : base(Space.Small) => Add([new Icon(icon, Icon.Large), Labels.Strong(name), amount.Flexible()]);

    public string Text
    {
        get => amount.Text;
        set => amount.Text = value;
    }

    public static AmountRow Dedadu() => new(Icons.Dedadu, "zuzi");

    public static AmountRow Zelcoin() => new(Icons.Token, TextParameterTable.tokenTitle);
}
