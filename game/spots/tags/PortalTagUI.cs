/*
 * Shows one tag as a button and hands its TagParameters to a callback when clicked. Initialize
 * binds the tag and the callback, then SetSelectState colours the cell; PortalTagWindow repeats
 * that second step for its cells at each opening.
 */
using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>One category tag in the picker: its name on a plate and its examples under it.</summary>
public sealed class PortalTagUI : Button
{
    readonly Label tagName = Labels.Strong().Tinted(Color.White);
    readonly Label examples = Labels.Caption();
    readonly Box tagNameUI;
    Action<TagParameters>? onClick;

    public PortalTagUI()
    {
        tagNameUI = new Row(Space.Small) { new Icon(Icons.Tag, Icon.Small), tagName }.Backed(enableColor, Box.Round).Padded(Space.Medium, Space.Tiny);
        Add(new Card(Space.Small, Align.Start) { tagNameUI, examples });
        Clicked.Subscribe(this, OnClickEvent);
    }

    public Color enableColor { get; init; } = Palette.Agree;

    public Color disableColor { get; init; } = Palette.QuietInk;

    public TagParameters? param { get; set; }

    public bool IsChosen { get; private set; }

    public void Initialize(TagParameters param, Action<TagParameters> onClick)
    {
        Scale = 1;
        (this.param, this.onClick) = (param, onClick);
        (tagName.Text, examples.Text) = (param.name, param.examples);
    }

    /// <summary>A chosen tag's plate goes quiet, which says it is already there.</summary>
    public void SetSelectState(bool isSelect)
    {
        // Changes the look and the flag only: a chosen cell stays clickable, its name at half
        // opacity.
        IsChosen = isSelect;
        tagNameUI.Color = isSelect ? disableColor : enableColor;
        tagName.Color = Color.White.WithAlpha(isSelect ? 0.5f : 1);
    }

    public void OnClickEvent()
    {
        // Before Initialize has set param, a click does nothing. IsChosen is not consulted, so a
        // chosen tag is reported too.
        if (param != null)
            onClick?.Invoke(param);
    }
}
