namespace Solvane.Engine.UI;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>What becomes of text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It shrinks first, then ends in an ellipsis.</summary>
    Shrink,

    /// <summary>It keeps its size and ends in an ellipsis.</summary>
    Ellipsis,

    /// <summary>It runs over the edge.</summary>
    Visible,
}

/// <summary>Everything that decides where the characters of a text go.</summary>
record struct TextStyle()
{
    public float Size = 26;
    public float LineHeight = 1.4f;
    public bool Bold;
    public bool Markup;
    public TextAlign Align;
    public TextOverflow Overflow;

    /// <summary>Zero for any number; a single line never wraps.</summary>
    public int MaxLines;

    /// <summary>The share of its size to which overflowing text may shrink.</summary>
    public float MinScale = 0.7f;

    /// <summary>The size in units below which overflowing text does not shrink, whatever its share.</summary>
    public float MinSize;
}
