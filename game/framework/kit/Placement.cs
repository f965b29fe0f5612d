namespace Quorvel.Framework;

/// <summary>Sizes and places a piece of the kit. As everywhere on a canvas, x runs right and y runs up.</summary>
public static class Placement
{
    /// <summary>
    /// Pins pieces one under another, a gap apart, the first at a point of the top edge of their parent. It is a column for
    /// pieces of fixed heights that must stay their parent's own children, because a view or a test finds them by name there.
    /// </summary>
    public static SceneObject[] PinDown(Vector2 anchor, float x, float y, float gap, params SceneObject[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.Pin(anchor, x, y);
            y -= piece.Rectangle.SizeDelta.Y + gap;
        }
        return pieces;
    }

    /// <summary>Pins pieces side by side from the left, a gap apart, as <see cref="PinDown"/> pins them in a column.</summary>
    public static SceneObject[] PinAcross(Vector2 anchor, float x, float y, float gap, params SceneObject[] pieces)
    {
        foreach (var piece in pieces)
        {
            piece.Pin(anchor, x, y);
            x += piece.Rectangle.SizeDelta.X + gap;
        }
        return pieces;
    }

    extension(SceneObject piece)
    {
        public SceneObject Size(float width, float height) => piece.Width(width).Height(height);

        public SceneObject Width(float width) => piece.Length(Axis.Horizontal, width);

        public SceneObject Height(float height) => piece.Length(Axis.Vertical, height);

        /// <summary>
        /// Puts a point of the piece on the same point of its parent, moved by x and y. The piece keeps its size.
        /// </summary>
        public SceneObject Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var rectangle = piece.Rectangle;
            rectangle.SetAnchors(anchor, anchor);
            (rectangle.Pivot, rectangle.AnchoredPosition) = (anchor, new Vector2(x, y));
            return piece;
        }

        /// <summary>Fills the parent, leaving a margin.</summary>
        public SceneObject Stretch(Insets margin = default)
        {
            var rectangle = piece.Size(0, 0).Rectangle;
            rectangle.SetAnchors(Anchor.BottomLeft, Anchor.TopRight);
            rectangle.OffsetMin = new Vector2(margin.Left, margin.Bottom);
            rectangle.OffsetMax = new Vector2(-margin.Right, -margin.Top);
            return piece;
        }

        /// <inheritdoc cref="Stretch(SceneObject, Insets)"/>
        public SceneObject Stretch(float left, float top, float right, float bottom) =>
            piece.Stretch(new Insets(left, top, right, bottom));

        /// <summary>Spans the parent's top, a distance in from that edge and from the sides.</summary>
        public SceneObject DockTop(float height, float sides = 0, float edge = 0) =>
            piece.Size(-2 * sides, height).Pin(Anchor.Top, 0, -edge).Anchors(Anchor.TopLeft, Anchor.TopRight);

        /// <summary>Spans the parent's bottom, a distance in from that edge and from the sides.</summary>
        public SceneObject DockBottom(float height, float sides = 0, float edge = 0) =>
            piece.Size(-2 * sides, height).Pin(Anchor.Bottom, 0, edge).Anchors(Anchor.BottomLeft, Anchor.BottomRight);

        /// <summary>Spans the parent's left side, a distance in from that edge and from the top and bottom.</summary>
        public SceneObject DockLeft(float width, float ends = 0, float edge = 0) =>
            piece.Size(width, -2 * ends).Pin(Anchor.Left, edge).Anchors(Anchor.BottomLeft, Anchor.TopLeft);

        /// <summary>Spans the parent's right side, a distance in from that edge and from the top and bottom.</summary>
        public SceneObject DockRight(float width, float ends = 0, float edge = 0) =>
            piece.Size(width, -2 * ends).Pin(Anchor.Right, -edge).Anchors(Anchor.BottomRight, Anchor.TopRight);

        /// <summary>Sets the anchors alone, as fractions of the parent.</summary>
        public SceneObject Anchors(Vector2 min, Vector2 max) => piece.Set<Rectangle>(rectangle => rectangle.SetAnchors(min, max));

        /// <summary>Moves the point around which the piece turns and scales, without moving the piece.</summary>
        public SceneObject Pivot(Vector2 pivot)
        {
            var rectangle = piece.Rectangle;
            rectangle.AnchoredPosition += (pivot - rectangle.Pivot) * rectangle.SizeDelta;
            rectangle.Pivot = pivot;
            return piece;
        }

        /// <summary>Turns the piece counter-clockwise.</summary>
        public SceneObject Turned(float degrees) =>
            piece.Set<Rectangle>(rectangle => rectangle.LocalAngles = new Vector3(0, 0, degrees));

        /// <summary>Sets the width and height from the label or the layout on the piece, from now on.</summary>
        public SceneObject FitWidth() => piece.Ensure<SizeToContent>(fit => fit.Width = true);

        /// <inheritdoc cref="FitWidth"/>
        public SceneObject FitHeight() => piece.Ensure<SizeToContent>(fit => fit.Height = true);

        /// <summary>Lets the piece take a share of the room left in its row or column.</summary>
        public SceneObject Share(float share = 1) => piece.Ensure<LayoutItem>(item => item.Share = share);

        /// <summary>Exempts the piece from its parent's layout.</summary>
        public SceneObject Floating() => piece.Ensure<LayoutItem>(item => item.IsIgnored = true);

        /// <summary>Lays the children out side by side.</summary>
        public SceneObject AsRow(float gap = Theme.Gap) => piece.With(new StackLayout { Axis = Axis.Horizontal, Spacing = gap });

        /// <summary>Lays the children out from the top down, each as wide as the piece.</summary>
        public SceneObject AsColumn(float gap = Theme.Gap) =>
            piece.With(new StackLayout { Axis = Axis.Vertical, Spacing = gap, StretchesAcross = true, Alignment = Anchor.Top });

        /// <summary>Lays the children out in cells.</summary>
        public SceneObject AsGrid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap) =>
            piece.With(new GridLayout
            {
                Constraint = GridConstraint.FixedColumns,
                ConstraintCount = columns,
                CellSize = new Vector2(cellWidth, cellHeight),
                Spacing = new Vector2(gap),
                Alignment = Anchor.Top,
            });

        /// <summary>Sets the room between the children of a layout or a list.</summary>
        public SceneObject Gap(float gap) => piece.GetInChildren<LayoutGroup>(includeInactive: true) is GridLayout
            ? piece.Set<GridLayout>(layout => layout.Spacing = new Vector2(gap))
            : piece.Set<StackLayout>(layout => layout.Spacing = gap);

        /// <summary>Sets the room around the children of a layout.</summary>
        public SceneObject Pad(float all) => piece.Pad(all, all);

        /// <inheritdoc cref="Pad(SceneObject, float)"/>
        public SceneObject Pad(float horizontal, float vertical) => piece.Pad(horizontal, vertical, horizontal, vertical);

        /// <inheritdoc cref="Pad(SceneObject, float)"/>
        public SceneObject Pad(float left, float top, float right, float bottom) =>
            piece.Set<LayoutGroup>(layout => layout.Padding = new Insets(left, top, right, bottom));

        /// <summary>Aligns a label's text or a layout's children.</summary>
        public SceneObject Align(Vector2 anchor) => piece.GetInChildren<IContent>(true) is LayoutGroup
            ? piece.Set<LayoutGroup>(layout => layout.Alignment = anchor)
            : piece.Set<Label>(label => label.Alignment = anchor);

        private SceneObject Length(Axis axis, float length)
        {
            // A length that is given replaces one that is measured.
            if (piece.Get<SizeToContent>() is { } fit)
                (fit.Width, fit.Height) = (fit.Width && axis != Axis.Horizontal, fit.Height && axis != Axis.Vertical);
            piece.Rectangle.SizeDelta = piece.Rectangle.SizeDelta.WithElement((int)axis, length);
            return piece;
        }
    }
}
