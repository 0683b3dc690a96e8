namespace Noren.Content.Ui;

/// <summary>A point of the parent's rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Places and sizes whatever the kit makes. Each call returns its widget, and pivots stay in the middle.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Puts its middle at an offset (y up) from a point of the parent.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = widget.RectTransform;
            rect.AnchorMin = rect.AnchorMax = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Sized(float width, float height)
        {
            widget.RectTransform.SizeDelta = new Vector2(width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Fill(float inset = 0) => widget.Fill(inset, inset, inset, inset);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Spanning(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

        /// <summary>A strip across the parent, so far below its top edge.</summary>
        public T TopBand(float top, float height, float left = 0, float? right = null) =>
            widget.Spanning(Vector2.UnitY, Vector2.One, new Vector2(left, -top - height), new Vector2(-(right ?? left), -top));

        /// <summary>A strip across the parent, so far above its bottom edge.</summary>
        public T BottomBand(float bottom, float height, float left = 0, float? right = null) =>
            widget.Spanning(Vector2.Zero, Vector2.UnitX, new Vector2(left, bottom), new Vector2(-(right ?? left), bottom + height));

        /// <summary>Places it otherwise while the window is wider than tall; the place that it has now stays for an upright one.</summary>
        public T Wide(Action<T> place)
        {
            widget.SceneObject.GetOrAdd<WidePlace>().Set(widget.OtherPlace(place));
            return widget;
        }

        /// <summary>Places it otherwise while its screen is upright in a room too short for the first place.</summary>
        public T Short(Action<T> place)
        {
            widget.SceneObject.GetOrAdd<WidePlace>().SetShort(widget.OtherPlace(place));
            return widget;
        }

        /// <summary>The place that <paramref name="place"/> gives, leaving the widget where it is.</summary>
        private RectPlace OtherPlace(Action<T> place)
        {
            var rect = widget.RectTransform;
            var first = RectPlace.Of(rect);
            place(widget);
            var other = RectPlace.Of(rect);
            first.PutOn(rect);
            return other;
        }

        /// <summary>Moves the pivot, which is then the point that <c>At</c> places and that the widget grows from.</summary>
        public T Pivoted(float x, float y)
        {
            widget.RectTransform.Pivot = new Vector2(x, y);
            return widget;
        }

        public T Rotated(float degrees)
        {
            widget.Transform.LocalRotation = degrees;
            return widget;
        }

        /// <summary>Flipped left to right before it is turned, as a right hand becomes a left one.</summary>
        public T Mirrored()
        {
            widget.Transform.LocalScale = new Vector2(-1, 1);
            return widget;
        }

        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        /// <summary>Lines its children up from left to right.</summary>
        public T Row(float spacing = 0, TextAlignment alignment = TextAlignment.Center, float padding = 0, bool stretch = false) =>
            widget.LinedUp(Axis.Horizontal, spacing, alignment, padding, stretch);

        /// <summary>Stacks its children from the top; unless told otherwise they become as wide as it is.</summary>
        public T Column(float spacing = 0, TextAlignment alignment = TextAlignment.Top, float padding = 0, bool stretch = true) =>
            widget.LinedUp(Axis.Vertical, spacing, alignment, padding, stretch);

        public T Grid(float cellWidth, float cellHeight, float spacing, int columns = 0, float padding = 0)
        {
            widget.SceneObject.Add<GridLayout>(grid =>
            {
                (grid.CellSize, grid.Spacing, grid.Columns) = (new Vector2(cellWidth, cellHeight), new Vector2(spacing), columns);
                (grid.Alignment, grid.Padding) = (TextAlignment.Top, new Border(padding, padding, padding, padding));
            });
            return widget;
        }

        /// <summary>Takes its size from its text or from its laid-out children.</summary>
        public T Hugging(bool width = false, bool height = false)
        {
            widget.SceneObject.Add<ContentFitter>(fitter => (fitter.FitWidth, fitter.FitHeight) = (width, height));
            return widget;
        }

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Weighted(float weight = 1)
        {
            widget.SceneObject.GetOrAdd<LayoutElement>().Weight = weight;
            return widget;
        }

        /// <summary>Keeps its own place although its parent lays children out.</summary>
        public T OutOfLayout()
        {
            widget.SceneObject.GetOrAdd<LayoutElement>().IgnoreLayout = true;
            return widget;
        }

        public T Clipping()
        {
            widget.SceneObject.Add<ClipMask>();
            return widget;
        }

        private T Spanning(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            (widget.RectTransform.AnchorMin, widget.RectTransform.AnchorMax) = (anchorMin, anchorMax);
            widget.RectTransform.SetOffsets(offsetMin, offsetMax);
            return widget;
        }

        private T LinedUp(Axis axis, float spacing, TextAlignment alignment, float padding, bool stretch)
        {
            widget.SceneObject.Add<LinearLayout>(line =>
            {
                (line.Axis, line.Spacing, line.Alignment, line.StretchChildren) = (axis, spacing, alignment, stretch);
                line.Padding = new Border(padding, padding, padding, padding);
            });
            return widget;
        }
    }
}
