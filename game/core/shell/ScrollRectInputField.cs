using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon;

/// <summary>Shows a field's text in a view that scrolls, and gives way to the field itself when tapped.</summary>
public sealed class ScrollRectInputField : Widget
{
    readonly int characterLimit;
    readonly Label textContent = Labels.Body().Padded(Space.Medium).With(label => label.VerticalAlign = Align.Start);
    readonly Box viewport = new Box(Palette.Card, Space.Corner).Bordered(Palette.Edge, Space.Hairline).Clipped().Fill();

    /// <remarks>Give it a size.</remarks>
    public ScrollRectInputField(TextField inputField, int characterLimit, ScrollAxes axes = ScrollAxes.Vertical)
    {
        (this.inputField, this.characterLimit) = (inputField, characterLimit);
        Scroll = viewport.Add(new ScrollView(textContent, axes));
        Add([inputField.Fill(), viewport]);
        Scroll.Tapped.Subscribe(this, () =>
        {
            SetVisibleScroll(false);
            inputField.BeginEdit();
        });
        inputField.EditEnded.Subscribe(this, SetText);
    }

    public TextField inputField { get; }

    public ScrollView Scroll { get; }

    public void SetVisibleScroll(bool visible) => viewport.Active = visible;

    /// <summary>Trims the text and cuts it to the limit. A text that has grown is shown at its last line.</summary>
    public void SetText(string text)
    {
        SetVisibleScroll(true);
        var before = textContent.Size;
        textContent.Text = inputField.Text = text.Trim().CutTo(characterLimit);
        LayOutNow();
        var (after, end) = (textContent.Size, Scroll.MaxOffset);
        Scroll.ScrollTo(new(after.X > before.X ? 0 : end.X, after.Y > before.Y ? end.Y : Scroll.Offset.Y));
    }
}
