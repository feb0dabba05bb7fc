using Quillon.UI;
using Solvane.Engine.UI;

namespace Quillon.Wallet;

/// <summary>A balloon whose tail points up at the speaker.</summary>
sealed class SpeechBubble : Widget
{
    const float TailSize = 28;

    public SpeechBubble()
    {
        // The tail is a tilted square; the face covers its inner half.
        Add(new Box(Palette.Edge, Box.Round).Fill());
        Add(Tail(Palette.Edge, TailSize / 2));
        Add(new Box(Palette.Card, Box.Round).Fill(Space.Hairline));
        Add(Tail(Palette.Card, TailSize / 2 - Space.Hairline * MathF.Sqrt(2)));
    }

    static Box Tail(Color color, float rise) => new Box(color, Space.Hairline) { Angle = 45 }
        .Sized(TailSize).Anchored(Anchor.Top, Anchor.Top, Anchor.Center).With(tail => tail.Y = rise - TailSize / 2 - Space.Hairline);
}
