namespace Solvane.Engine.UI;

/// <summary>Sizes and places a widget in one chain, where an initializer is already busy with its children.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts the widget's own <paramref name="anchor"/> on its parent's, then moves it right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.AnchoredPosition = new(x, y);
            return widget.Anchored(anchor, anchor, anchor);
        }

        /// <summary>Relative to the parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Fill(Insets margin = default) => widget.Anchored(Vector2.Zero, Vector2.One, Anchor.Center).Inset(margin);

        /// <summary>Along the parent's top edge, at its full width.</summary>
        public T DockTop(Insets margin = default) => widget.Anchored(Anchor.TopLeft, Anchor.TopRight, Anchor.Top).Inset(margin);

        /// <summary>Along the parent's bottom edge, at its full width.</summary>
        public T DockBottom(Insets margin = default) =>
            widget.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom).Inset(margin);

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot)
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (min, max, pivot);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(it => it.Width = width);

        public T Tall(float height) => widget.With(it => it.Height = height);

        /// <summary>Keeps room free inside the edges.</summary>
        public T Padded(Insets padding) => widget.With(it => it.Padding = padding);

        public T Padded(float x, float y) => widget.Padded(new Insets(x, y, x, y));

        /// <summary>Keeps room free outside the edges.</summary>
        public T Inset(Insets margin) => widget.With(it => it.Margin = margin);

        public T Inset(float x, float y) => widget.Inset(new Insets(x, y, x, y));

        /// <summary>Takes a share of the room that is left in a row or column.</summary>
        public T Flexible(float weight = 1) => widget.With(it => it.Flex = weight);

        /// <summary>Overrides the alignment of the row or column that holds it.</summary>
        public T Aligned(Align align) => widget.With(it => it.AlignSelf = align);

        public T Tinted(Color color) => widget.With(it => it.Color = color);

        public T Clipped() => widget.With(it => it.ClipsChildren = true);

        public T Hidden() => widget.With(it => it.Active = false);

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T box) where T : Box
    {
        /// <summary>Gives a row, column or grid a background, which also stops the pointer.</summary>
        public T Backed(Color color, float radius = 0)
        {
            (box.Color, box.Radius, box.TakesHits) = (color, radius, true);
            return box;
        }

        public T Bordered(Color color, float width)
        {
            (box.BorderColor, box.BorderWidth) = (color, width);
            return box;
        }
    }
}
