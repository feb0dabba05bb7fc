using SkiaSharp;

namespace Solvane.Engine.UI;

/// <summary>Makes its children tappable. They shrink a little when pressed and fade when it is not interactable.</summary>
public class Button : Widget
{
    const float PressedScale = 0.96f;
    const float DisabledAlpha = 0.45f;

    readonly Subject<Unit> clicked = new();

    public Button() => Tapped.Subscribe(this, Click);

    public Observable<Unit> Clicked => clicked;

    /// <summary>The text of its first label.</summary>
    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    protected override float StateAlpha => Interactable ? 1 : DisabledAlpha;

    /// <summary>False for a button that shows the press in its own way.</summary>
    protected virtual bool ShrinksWhenPressed => true;

    Label? Caption => FindInChildren<Label>().FirstOrDefault();

    /// <summary>Does what a tap does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (IsInteractable)
            clicked.OnNext(Unit.Default);
    }

    protected override void DrawWithChildren(SKCanvas canvas)
    {
        if (ShrinksWhenPressed && IsPressed)
            canvas.Scale(PressedScale, PressedScale, Size.X / 2, Size.Y / 2);
        base.DrawWithChildren(canvas);
    }
}
