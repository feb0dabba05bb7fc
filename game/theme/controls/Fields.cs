using Solvane.Engine.UI;

namespace Quillon.UI;

/// <summary>The controls in which the player enters text or a number.</summary>
public static class Fields
{
    /// <param name="limit">The greatest length; zero for any.</param>
    public static TextField Text(string placeholder = "", int limit = 0, int lines = 1) => new(lines)
    {
        Placeholder = placeholder,
        Limit = limit,
        FontSize = TypeScale.Body,
        TextColor = Palette.Ink,
        PlaceholderColor = Palette.QuietInk.WithAlpha(0.65f),
        AccentColor = Palette.Agree,
        Radius = Space.Corner,
        BorderColor = Palette.Edge,
        BorderWidth = Space.Hairline,
        Padding = Space.Medium,
        MinSize = new(Space.Target),
    };

    /// <summary>Puts a title over a field and, where it has a limit, how much of that is used.</summary>
    public static Column Titled(string title, TextField field)
    {
        var counter = Labels.Caption().Lines(1);
        if (field.Limit > 0)
        {
            field.Changed.Prepend(field.Text).Subscribe(counter, text =>
            {
                counter.Text = $"{text.Length}/{field.Limit}";
                counter.Color = text.Length < field.Limit ? Palette.QuietInk : Palette.Primary;
            });
        }
        var head = new Row(Space.Small) { Labels.Strong(title).Flexible(), counter };
        return new Column(Space.Tiny) { head.Padded(Space.Tiny, 0), field };
    }

    public static Slider Slider(float min = 0, float max = 1, float value = 0) =>
        new(min, max, value) { Color = Palette.Agree, TrackColor = Palette.Hairline };
}
