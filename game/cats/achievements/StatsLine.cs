using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One statistic: its name at the left and its value at the right.</summary>
public sealed class StatsLine : Box
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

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

    /// <summary>
    /// A count that has not begun greys, its name and its number alike, so that the counts that have stand out in black.
    /// </summary>
    public bool IsGreyed
    {
        get;
        set
        {
            field = value;
            title.Color = this.value.Color = value ? Grey : Color.Black;
        }
    }
}
