using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>One entry of the prize form: its white title with a mark, and its field. A failed check turns both red.</summary>
public sealed class PrizeEntry : Column
{
    public static readonly Color sendErrorColor = new(0.7019608f, 0.05882353f, 0.05882353f);
    public static readonly Color sendErrorFieldColor = new(1, 0.8f, 0.8f);

    public PrizeEntry(string title, string mark, Func<string, bool> check, int lines = 1) : base(Space.Tiny)
    {
        Check = check;
        Label = Labels.Strong(title).Tinted(Color.White);
        Field = Fields.Text(lines: lines);
        Add(new Row(Space.Tiny) { Label, Labels.Caption(mark).OnDark().Flexible() });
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

    public void Reset() => (Label.Color, Field.Color) = (Color.White, Color.White);

    /// <summary>Marks the entry and says whether it passes. The title is lightened to read on the dark sheet.</summary>
    public bool Validate()
    {
        var passes = Check(Field.Text);
        (Label.Color, Field.Color) = passes ? (Color.White, Color.White) : (sendErrorColor.Lighter(0.35f), sendErrorFieldColor);
        return passes;
    }
}
