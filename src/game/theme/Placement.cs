/// <summary>
/// Shorthands that place and size a node, or the node of a component. Each answers what it was called on. Y is up.
/// </summary>
public static class Placement
{
    extension<T>(T part) where T : IOnNode
    {
        RectNode Rect => (RectNode)part.Node;

        /// <summary>
        /// Puts its middle this far from the parent's middle. Rows, columns and grids leave a placed node alone.
        /// </summary>
        public T At(float x, float y) => part.At(Anchor.Center, x, y);

        /// <summary>
        /// Puts its own corner or edge this far from the same one of the parent. An axis that stretches is kept.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.At(anchor, anchor, new(x, y));

        /// <summary>Puts its middle this far from a corner or edge of the parent, as suits a badge or whatever pulses.</summary>
        public T CenteredOn(Vector2 anchor, float x = 0, float y = 0) => part.At(anchor, Anchor.Center, new(x, y));

        public T Sized(float width, float height) => part.Wide(width).High(height);

        public T Sized(float side) => part.Sized(side, side);

        public T Wide(float width) => part.Fix(Axis.X, width);

        public T High(float height) => part.Fix(Axis.Y, height);

        /// <summary>Covers the parent, less the margins. Rows, columns and grids leave it alone.</summary>
        public T Stretch(Insets margins = default) =>
            part.StretchX(margins.Left, margins.Right).StretchY(margins.Top, margins.Bottom).Floating();

        /// <summary>As wide as the parent or its column; in a row, as wide as the others leave room for.</summary>
        public T StretchX(float left = 0, float right = 0) => part.Span(Axis.X, left, right);

        /// <summary>
        /// As high as the parent or its row; in a column of a given height, as high as the others leave room for.
        /// </summary>
        public T StretchY(float top = 0, float bottom = 0) => part.Span(Axis.Y, bottom, top);

        /// <summary>Its share of the spare room, against the others that stretch along its row or column.</summary>
        public T Weighted(float weight) => part.Do(node => node.GetOrAdd<LayoutItem>().Weight = weight);

        /// <summary>Takes it out of the parent's row, column or grid.</summary>
        public T Floating() => part.Do(node => node.GetOrAdd<LayoutItem>().IsIgnored = true);

        public T Pivoted(Vector2 pivot) => part.Do(node => ((RectNode)node).Pivot = pivot);

        public T Scaled(float scale) => part.Do(node => node.LocalScale = new(scale, scale, 1));

        public T Rotated(float degrees) => part.Do(node => node.LocalRotation = degrees);

        /// <summary>Sets the padding of its row, column or grid.</summary>
        public T Padded(Insets padding) => part.Do(node => node.Require<LayoutGroup>().Padding = padding);

        /// <summary>Sets the spacing of its row or column.</summary>
        public T Spaced(float spacing) => part.Do(node => node.Require<LineLayout>().Spacing = spacing);

        /// <summary>Says where the children of its row, column or grid gather.</summary>
        public T Aligned(Vector2 anchor) => part.Do(node => node.Require<LayoutGroup>().Alignment = anchor);

        /// <summary>Sets the colour of its picture or text.</summary>
        public T Tinted(Color color) => part.Do(node => node.Require<Graphic>().Color = color);

        /// <summary>Clips everything below it to its rectangle.</summary>
        public T Masked(float radius = 0) => part.With(new RenderMask { Radius = radius });

        /// <summary>Gives it a group by which it can be faded, and answers that group.</summary>
        public CanvasGroup Grouped(float alpha = 1) => part.Node.Add(new CanvasGroup { Alpha = alpha });

        T At(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            var node = part.Rect;
            for (var axis = Axis.X; axis <= Axis.Y; axis++)
                if (!node.Stretches(axis))
                    Set(node, axis, anchor.On(axis), anchor.On(axis), pivot.On(axis), offset.On(axis));
            return part.Floating();
        }

        T Span(Axis axis, float before, float after)
        {
            var node = part.Rect;
            Set(node, axis, 0, 1, 0.5f, (before - after) / 2);
            node.ExtraSize = node.ExtraSize.With(axis, -before - after);
            return part;
        }

        T Fix(Axis axis, float size)
        {
            var node = part.Rect;
            if (node.Stretches(axis))
                Set(node, axis, 0.5f, 0.5f, 0.5f, 0);
            if (node.Get<SizeFitter>() is { } fitter)
                (fitter.FitsWidth, fitter.FitsHeight) = (fitter.FitsWidth && axis != Axis.X, fitter.FitsHeight && axis != Axis.Y);
            node.SetSize(axis, size);
            return part;
        }

        T Do(Action<Node> change)
        {
            change(part.Node);
            return part;
        }
    }

    static void Set(RectNode node, Axis axis, float anchorMin, float anchorMax, float pivot, float position)
    {
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.With(axis, anchorMin), node.AnchorMax.With(axis, anchorMax));
        (node.Pivot, node.AnchoredPosition) = (node.Pivot.With(axis, pivot), node.AnchoredPosition.With(axis, position));
    }
}
