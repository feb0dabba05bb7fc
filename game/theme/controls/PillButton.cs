using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>A raised pill with a caption, and an icon before it if wanted. Pills side by side are equally wide.</summary>
public class PillButton : RaisedButton
{
    const float UsualHeight = 96;
    const float CompactSlack = 10;

    public PillButton(string text, Color color, string? icon = null) : base(color)
    {
        Caption = Labels.Heading(text).Lines(1).Centered().Tinted(Palette.InkOn(color));
        MinSize = new(2 * UsualHeight, UsualHeight);
        Padding = new(Space.Large, 0, Space.Large, Lip);
        var row = Add(new Row(Space.Tiny, justify: Align.Center));
        if (icon != null)
            row.Add(new Icon(icon));
        row.Add(Caption);
    }

    public Label Caption { get; }

    protected override bool SharesRowEvenly => true;

    /// <summary>Changes the face and gives the caption the ink that reads on it.</summary>
    public void Recolor(Color color) => (Color, Caption.Color) = (color, Palette.InkOn(color));

    /// <summary>The slimmer form, for a row of a list.</summary>
    public PillButton Compact()
    {
        (Slack, Caption.FontSize) = (CompactSlack, TypeScale.Body);
        MinSize = new(1.5f * Space.Target, Space.Target);
        Padding = new(Space.Medium, 0, Space.Medium, Lip);
        foreach (var icon in FindInChildren<Icon>())
            icon.Sized(Icon.Small);
        return this;
    }
}
