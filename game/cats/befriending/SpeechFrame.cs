using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Cats;

/// <summary>A balloon of what the cat says, with its tail pointing down at the cat. It opens and closes with a pop.</summary>
sealed class SpeechFrame : Widget
{
    const float TailSize = 30;
    const float PopSeconds = 0.1f;

    public SpeechFrame(Widget content)
    {
        // The tail is a tilted square; the face covers its inner half.
        Add(new Box(Palette.Edge, Space.Corner * 2) { ShadowColor = Palette.Shadow }.Fill());
        Add(Tail(Palette.Edge, 0));
        Add(new Box(Palette.Card, Space.Corner * 2 - Space.Hairline).Fill(new Insets(Space.Hairline)));
        Add(Tail(Palette.Card, Space.Hairline * MathF.Sqrt(2)));
        Add(content.Fill(new Insets(Space.Large, Space.Small)));
        (Scale, IgnoresPointer) = (0, true);
    }

    public bool IsOpen => Scale > 0;

    public void Show()
    {
        if (!IsOpen)
            this.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => this.ScaleTo(0, PopSeconds);

    static Box Tail(Color color, float sink) => new Box(color, Space.Hairline) { Angle = 45 }
        .Sized(TailSize).Anchored(Anchor.Bottom, Anchor.Bottom, Anchor.Center).With(tail => tail.Y = sink);
}
