namespace Wispshot.Engine;

/// <summary>Right, up, and into the screen.</summary>
public enum Axis { X, Y, Z }

/// <summary>Lets one body of code serve both axes of the plane.</summary>
public static class Axes
{
    extension(Vector2 vector)
    {
        public float On(Axis axis) => axis == Axis.X ? vector.X : vector.Y;

        public Vector2 With(Axis axis, float value) => axis == Axis.X ? vector with { X = value } : vector with { Y = value };
    }

    extension(RectNode node)
    {
        /// <summary>Whether its anchors are apart on that axis, so that its size follows its parent's.</summary>
        public bool Stretches(Axis axis) => node.AnchorMin.On(axis) != node.AnchorMax.On(axis);

        public void SetSize(Axis axis, float size)
        {
            if (axis == Axis.X)
                node.Width = size;
            else
                node.Height = size;
        }
    }
}
