/*
 * Builds tweens for a widget's place, fade and colour: moves reuse the node's local move, while
 * fade and colour go through two shared properties that pack the value into a vector and back.
 */
namespace Solvane.Engine.UI;

/// <summary>The tweens that widgets have besides those of every node.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// The number travels in the vector's X, so a tween on it must drive that channel.
    /// </summary>
    static readonly TweenProperty Alpha = TweenProperty.Of<Widget>(it => new(it.Alpha), (it, value) => it.Alpha = value.X);
    static readonly TweenProperty Tint = TweenProperty.Of<Widget>(it => it.Color.ToVector(), (it, v) => it.Color = Color.From(v));

    extension(Widget widget)
    {
        // Moves AnchoredPosition, which is the local position, and leaves AnchorMin and AnchorMax
        // alone.
        public PropertyTween AnchorTo(Vector2 position, float seconds) =>
            widget.LocalMoveTo(new(position, 0), seconds, TweenChannels.XY);

        public PropertyTween AnchorXTo(float x, float seconds) => widget.LocalMoveTo(new(x), seconds, TweenChannels.X);

        // The single number fills every component, so the Y channel finds it too.
        public PropertyTween AnchorYTo(float y, float seconds) => widget.LocalMoveTo(new(y), seconds, TweenChannels.Y);

        /// <summary>Drives <see cref="Widget.Alpha"/>, not the alpha of its colour.</summary>
        public PropertyTween FadeTo(float alpha, float seconds) => new(widget, Alpha, TweenChannels.X, new(alpha), seconds);

        public PropertyTween ColorTo(Color color, float seconds) =>
            new(widget, Tint, TweenChannels.All, color.ToVector(), seconds);
    }
}
