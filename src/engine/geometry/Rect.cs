/*
 * Describes a rectangle by corner and size, with tests and a transform that expect no negative
 * width or height.
 */
namespace Wispshot.Engine;

/// <summary>An axis-aligned rectangle with y pointing up: (X, Y) is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and bottom edges count and the right and top do not, so a point on the border of
    /// two adjoining rectangles lies in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Contains(Rect other) => X <= other.X && Y <= other.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>The smallest rectangle around this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Adds the absolute extents of both sides: 4 by 2 turned a quarter gives (0, 4) + (2, 0),
        // so 2 by 4.
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return new Rect(center - size / 2, size);
    }
}
