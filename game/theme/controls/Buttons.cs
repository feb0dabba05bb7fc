using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The game's buttons. Icons are named by the paths in <see cref="Icons"/>.</summary>
public static class Buttons
{
    const float IconShare = 0.58f;
    const float MenuIconShare = 0.66f;
    const float MenuEntrySize = 120;

    /// <summary>The one main action of a screen.</summary>
    public static PillButton Primary(string text, string? icon = null) => new(text, Palette.Primary, icon);

    public static PillButton Agree(string text, string? icon = null) => new(text, Palette.Agree, icon);

    public static PillButton Plain(string text, string? icon = null) => new(text, Palette.Card, icon);

    public static PillButton Reward(string text, string? icon = null) => new(text, Palette.Reward, icon);

    /// <summary>Having no caption, it is named after its icon.</summary>
    public static RaisedButton Round(string icon, float size = Space.Target, Color? color = null) =>
        new RaisedButton(color ?? Palette.Card) { new Icon(icon, size * IconShare) }
            .Sized(size, size + RaisedButton.Lip)
            .With(button => button.Name = icon);

    public static RaisedButton Close() => Round(Icons.Close);

    public static RaisedButton Back() => Round(Icons.Back);

    /// <summary>A round icon over a caption, for a grid of destinations.</summary>
    public static Button Menu(string icon, string caption, bool onDark = false)
    {
        var button = new Button();
        var disc = new RaisedButton(Palette.Card) { Leader = button, IgnoresPointer = true };
        // The size of the field menu's captions, so that four in a row keep apart.
        var label = Labels.Strong(caption).Centered();
        label.FontSize = TypeScale.Caption;
        disc.Sized(MenuEntrySize, MenuEntrySize + RaisedButton.Lip).Add(new Icon(icon, MenuEntrySize * MenuIconShare));
        button.Add(new Column(Space.Tiny, Align.Center) { disc, onDark ? label.OnDark() : label });
        return button;
    }

    /// <summary>A wide row that leads somewhere: icon, caption and arrow.</summary>
    public static RaisedButton Entry(string icon, string caption) => new(Palette.Card, Space.Corner) { EntryRow(icon, caption) };

    /// <summary>What an <see cref="Entry"/> shows, for a button of its own kind that looks like one.</summary>
    public static Widget EntryRow(string icon, string caption) =>
        new Row(Space.Small) { new Icon(icon), Labels.Strong(caption).Flexible(), new Icon(Icons.Forward, Icon.Small) }
            .Padded(Space.Medium, Space.Medium);

    /// <summary>Bare text for a minor action.</summary>
    /// <param name="lines">More than one for a long address, which would otherwise end in an ellipsis.</param>
    public static Button Link(string text, int lines = 1) =>
        new Button { Labels.Strong(text).Lines(lines).Tinted(Palette.Agree) }.With(button => button.MinSize = new(Space.Target));
}
