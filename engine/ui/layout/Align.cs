namespace Solvane.Engine.UI;

/// <summary>Where something goes in room that it does not fill. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room, unless it has a size of its own; then it is centred.</summary>
    Stretch,
}

static class AlignShares
{
    /// <summary>How much of the spare room comes before the thing.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
