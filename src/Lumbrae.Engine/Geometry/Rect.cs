namespace Lumbrae.Engine;

/// <summary>An upright rectangle given by its lower-left corner. Everywhere in the engine, y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the two share an area, which is what <see cref="Intersect"/> would give.</summary>
    public bool Overlaps(Rect other)
    {
        var (right, top, otherRight, otherTop) = (X + Width, Y + Height, other.X + other.Width, other.Y + other.Height);
        return MathF.Min(right, otherRight) - MathF.Max(X, other.X) > 0
            && MathF.Min(top, otherTop) - MathF.Max(Y, other.Y) > 0;
    }

    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Center, matrix);
        var size = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)
        );
        return new(centre - size / 2, size);
    }
}
