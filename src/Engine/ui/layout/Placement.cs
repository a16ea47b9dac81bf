namespace Engine;

/// <summary>Says where a widget goes, in a chain: <c>label.At(Anchor.TopLeft, 40, -40).Sized(300, 60)</c>.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts that point of the widget on the same point of its parent, then moves it right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Anchored(anchor, anchor, anchor, new(x, y));

        /// <summary>As <c>At</c>, but by the widget's centre.</summary>
        public T CentredAt(Vector2 anchor, float x = 0, float y = 0) => widget.Anchored(anchor, anchor, Anchor.Centre, new(x, y));

        /// <summary>A side of 0 is left to the content or to the layout. Outside a layout it goes with <c>At</c>.</summary>
        public T Sized(float width, float height)
        {
            widget.Element.Extent = new(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills the parent, but for a margin.</summary>
        public T Filling(Insets margin = default) => widget.Between(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Fills a part of the parent, given in fractions of it.</summary>
        public T Between(Vector2 min, Vector2 max, Insets margin = default) => widget
            .Anchored(min, max, Anchor.Centre, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2)
            .Sized(-margin.Total.X, -margin.Total.Y);

        /// <summary>Runs the whole length of one edge of the parent. With no thickness, the content decides.</summary>
        public T Along(Vector2 edge, float thickness = 0, float margin = 0)
        {
            var inwards = (Anchor.Centre - edge) * 2 * margin;
            return edge.X == Anchor.Centre.X
                ? widget.Anchored(edge with { X = 0 }, edge with { X = 1 }, edge, inwards).Sized(-2 * margin, thickness)
                : widget.Anchored(edge with { Y = 0 }, edge with { Y = 1 }, edge, inwards).Sized(thickness, -2 * margin);
        }

        /// <summary>Takes a share of the room left over in a row or column.</summary>
        public T Growing(float share = 1)
        {
            widget.Element.Grow = share;
            return widget;
        }

        public T OutsideLayout()
        {
            widget.Element.IgnoresLayout = true;
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SetVisible(false);
            return widget;
        }

        T Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
        {
            var element = widget.Element;
            (element.AnchorMin, element.AnchorMax, element.Pivot, element.AnchoredPosition) = (min, max, pivot, position);
            return widget;
        }
    }
}
