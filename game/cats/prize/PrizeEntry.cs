using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One entry of the prize form: its white title with a mark, and its field. A failed check turns both red.</summary>
public sealed class PrizeEntry : Column
{
    public static readonly Color sendErrorColor = new(0.7019608f, 0.05882353f, 0.05882353f);
    public static readonly Color sendErrorFieldColor = new(1, 0.8f, 0.8f);

    readonly MarkedText title;

    public PrizeEntry(string title, string mark, Func<string, bool> check, int lines = 1) : base(Space.Tiny)
    {
        Check = check;
        Label = Labels.Strong(title);
        Field = Fields.Text(lines: lines);
        this.title = new MarkedText(Label, Color.White);
        Add(new Row(Space.Tiny) { this.title, Labels.Body(mark).OnDark().Flexible() });
        Add(Field);
    }

    public Label Label { get; }

    public TextField Field { get; }

    public Func<string, bool> Check { get; }

    public string Text
    {
        get => Field.Text;
        set => Field.Text = value;
    }

    public bool IsMarkedWrong => Field.Color == sendErrorFieldColor;

    public void Reset() => Show(passes: true);

    /// <summary>Marks the entry and says whether it passes.</summary>
    public bool Validate() => Show(Check(Field.Text));

    bool Show(bool passes)
    {
        title.Mark(wrong: !passes);
        Field.Color = passes ? Color.White : sendErrorFieldColor;
        return passes;
    }
}

/// <summary>
/// A text of the form that a failed check turns red, on a plate of the fields' pale red: the red would not stand out from
/// the dark sheet.
/// </summary>
public sealed class MarkedText : Row
{
    readonly Color passing;

    /// <param name="passing">Its colour while nothing is wrong.</param>
    public MarkedText(Label text, Color passing)
    {
        (Text, this.passing, Radius) = (Add(text), passing, Round);
        Padding = new(Space.Tiny, 0, Space.Tiny, 0);
        Mark(wrong: false);
    }

    public Label Text { get; }

    public void Mark(bool wrong) =>
        (Color, Text.Color) = wrong ? (PrizeEntry.sendErrorFieldColor, PrizeEntry.sendErrorColor) : (Color.Clear, passing);
}
