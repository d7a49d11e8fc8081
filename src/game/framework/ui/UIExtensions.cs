namespace Orn.UI;

/// <summary>Fits rectangles to their content and finds places in scroll views.</summary>
public static class UIExtensions
{
    extension(RectNode rt)
    {
        /// <summary>Takes the height that its layout group would like; false if it has none.</summary>
        public bool CalculateLayoutHeightFromLayout() => rt.FitToLayout(Axis.Y);

        /// <summary>Takes the width that its layout group would like; false if it has none.</summary>
        public bool CalculateLayoutWidthFromLayout() => rt.FitToLayout(Axis.X);

        /// <summary>Takes the sum of its children's heights; false if that is nothing.</summary>
        public bool CalculateRectHeightFromChildRect()
        {
            var height = 0f;
            foreach (var child in rt.Children.OfType<RectNode>())
            {
                Layout.Rebuild(child);
                height += child.Height;
            }

            if (height > 0)
                rt.Height = height;
            return height > 0;
        }

        /// <summary>Its size in the world, centred on its position whatever its pivot.</summary>
        public Rect WorldRect()
        {
            var size = rt.Size * rt.WorldScale.XY();
            return new Rect(rt.Position.XY() - size / 2, size);
        }

        /// <param name="allowInverse">A mirrored rectangle counts as if it were not.</param>
        public bool Overlaps(RectNode other, bool allowInverse = false) => allowInverse
            ? Upright(rt.WorldRect()).Overlaps(Upright(other.WorldRect()))
            : rt.WorldRect().Overlaps(other.WorldRect());

        bool FitToLayout(Axis axis)
        {
            if (rt.Get<LayoutGroup>() is not { } group)
                return false;
            Layout.Rebuild(rt);
            rt.SetSize(axis, group.PreferredSize(axis));
            Layout.Rebuild(rt);
            return true;
        }
    }

    extension(ScrollView view)
    {
        /// <summary>The local position of the content at which the child is in view.</summary>
        public Vector2 GetSnapToPositionToBringChildIntoView(RectNode child)
        {
            Layout.Flush();
            return -(view.Viewport.LocalPosition + child.LocalPosition).XY();
        }

        /// <summary>A distance in units of the normalised position; 0 if the content is just as long as the view.</summary>
        /// <param name="axis">0 for x, 1 for y.</param>
        public float NormalizeScrollDistance(int axis, float distance)
        {
            var hidden = (view.Content.TransformBoundsTo(view.Viewport).Size - view.Viewport.Size)[axis];
            return Math.Abs(hidden) < 0.01f ? 0 : distance / hidden;
        }

        /// <summary>Scrolls until the target is as near to the middle of the viewport as it gets.</summary>
        public void ScrollToCeneter(RectNode target) => view.NormalizedPosition = view.PositionThatCenters(target);

        /// <summary>The normalised position at which the target is as near to the middle of the viewport as it gets.</summary>
        public float PositionThatCenters(RectNode target)
        {
            Layout.Flush();
            var distance = view.Viewport.Bounds.Center.Y - target.TransformBoundsTo(view.Viewport).Center.Y;
            return Maths.Clamp01(view.NormalizedPosition - view.NormalizeScrollDistance(1, distance));
        }
    }

    /// <summary>The smallest rectangle in the target's space around the source; empty without a source.</summary>
    public static Rect TransformBoundsTo(this RectNode? source, Node target) =>
        source?.Bounds.Transformed(source.LocalToWorld * target.WorldToLocal) ?? default;

    static Rect Upright(Rect rect) => Rect.Between(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));
}
