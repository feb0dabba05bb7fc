using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A box to tick over a button that is usable exactly while it is ticked.</summary>
sealed class ConsentForm : Column
{
    public ConsentForm(string statement) : base(Space.Tiny)
    {
        CheckBox = Add(new CheckBox(statement).Aligned(Align.Center));
        Add(NextButton);
        CheckBox.Values.Subscribe(this, isOn => NextButton.Interactable = isOn);
    }

    public CheckBox CheckBox { get; }

    public Button NextButton { get; } = Buttons.Primary(TextParameterTable.guiCommonNext);
}
