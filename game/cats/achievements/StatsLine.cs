using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One statistic: its name at the left and its value at the right.</summary>
public sealed class StatsLine : Box
{
    readonly Label title = Labels.Body().Lines(1);
    readonly Label value = Labels.Number("", TypeScale.Body).RightAligned();

    public StatsLine() : base(Color.Clear, Space.Tiny)
    {
        Add(new Row(Space.Small) { title.Flexible(), value }.Padded(Space.Small, Space.Tiny));
        TakesHits = false;
    }

    public string Title => title.Text;

    public string Value => value.Text;

    public void Setup(string title, string value, Color background) =>
        (this.title.Text, this.value.Text, Color) = (title, value, background);

    public void Tint(Color color) => title.Color = value.Color = color;
}
