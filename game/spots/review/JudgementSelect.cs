using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Spots;

/// <summary>One question of a review on a card: its text, its help button and three answers, "いいえ", "わからない" and "はい".</summary>
public sealed class JudgementSelect : Card
{
    public const int Unanswered = -1;

    /// <summary>The answers by index; the server grades them 1, 3 and 5.</summary>
    public static readonly string[] AnswerTexts =
        [TextParameterTable.jugementSelect03, TextParameterTable.jugementSelect02, TextParameterTable.jugementSelect01];

    static readonly Color buttonDefaultColor = Palette.Card;
    static readonly Color[] buttonPressedColor = [new(0.96862745f, 0.8117647f, 0.8235294f), new(1, 0.92941177f, 0.5372549f), new(0.5803922f, 0.9019608f, 0.7294118f)];

    readonly PillButton[] starButtons;
    readonly Subject<int> answered = new();

    public JudgementSelect(string question)
    {
        HelpButton = Buttons.Round(Icons.Help, Space.Target);
        starButtons = [.. AnswerTexts.Select(text => Buttons.Plain(text).Compact())];
        Add(new Row(Space.Small) { Labels.Strong(question).Lines(0).Flexible(), HelpButton });
        Add(new Row(Space.Small) { starButtons });
        foreach (var (index, button) in starButtons.Index())
            button.Clicked.Subscribe(this, () => Answer(index));
    }

    /// <summary>-1 while unanswered, else the index of the answer last pressed.</summary>
    public int grade { get; set; } = Unanswered;

    public Button HelpButton { get; }

    public IReadOnlyList<PillButton> AnswerButtons => starButtons;

    /// <summary>After every answer, once its button shows it.</summary>
    public Observable<Unit> OnValueChanged => answered.Select(_ => Unit.Default);

    /// <summary>The index of each answer pressed.</summary>
    public Observable<int> Answered => answered;

    public void RefleshButtons()
    {
        for (var i = 0; i < starButtons.Length; i++)
            starButtons[i].Recolor(i == grade ? buttonPressedColor[i] : buttonDefaultColor);
    }

    public void ResetGrade()
    {
        grade = Unanswered;
        RefleshButtons();
    }

    void Answer(int index)
    {
        grade = index;
        RefleshButtons();
        answered.OnNext(index);
    }
}
