namespace Quillon.LocalServer;

/// <summary>A ladder of levels on which each step costs a little more than the one before.</summary>
sealed record Levels(int Highest, int FirstStep)
{
    /// <summary>The first bell and the cat it brings are enough for level 2.</summary>
    public static readonly Levels Player = new(Highest: 50, FirstStep: 50);

    public static readonly Levels Cat = new(Highest: 10, FirstStep: 100);

    public IEnumerable<int> All => Enumerable.Range(1, Highest);

    /// <summary>The experience of the step that ends at this level.</summary>
    public int StepTo(int level) => FirstStep * (level - 1);

    public int LevelAt(int exp) => All.Last(level => StepTo(level) * level / 2 <= exp);
}
