namespace Lumbrae.Game.Core;

/// <summary>A rectangle held as its lower-left and upper-right corners. The caller keeps them in order.</summary>
public partial record struct MinMax2
{
    public static readonly MinMax2 zero = new(0, 0, 0, 0);

    /// <summary>The point (1, 1); the unit square is <see cref="range01"/>.</summary>
    public static readonly MinMax2 one = new(1, 1, 1, 1);
    public static readonly MinMax2 range01 = new(0, 0, 1, 1);

    public Vector2 min;
    public Vector2 max;

    public MinMax2(Vector2 min, Vector2 max) => (this.min, this.max) = (min, max);

    public MinMax2(float xmin, float ymin, float xmax, float ymax)
        : this(new(xmin, ymin), new(xmax, ymax)) { }

    public static explicit operator MinMax2(Rect rect) => new(rect.Min, rect.Max);

    public static explicit operator Rect(MinMax2 r) => Rect.Between(r.min, r.max);

    /// <param name="e">Half the size.</param>
    public static MinMax2 centerExtend(Vector2 c, Vector2 e) => new(c - e, c + e);

    public static MinMax2 lerp(MinMax2 a, MinMax2 b, float k)
    {
        k = Math.Clamp(k, 0, 1);
        return new(a.min + (b.min - a.min) * k, a.max + (b.max - a.max) * k);
    }

    public void assign(float xmin, float ymin, float xmax, float ymax) => this = new(xmin, ymin, xmax, ymax);

    public void grow(Vector2 g) => (min, max) = (min - g, max + g);

    public void grow(float g) => grow(new Vector2(g));

    /// <summary>The point in fractions of this rectangle.</summary>
    public readonly Vector2 normalizePoint(Vector2 point) => (point - min) / size;

    public readonly bool intersects(Vector2 a) => min.X <= a.X && a.X <= max.X && min.Y <= a.Y && a.Y <= max.Y;

    public readonly bool intersects(MinMax2 a) =>
        MathF.Abs(xcenter - a.xcenter) <= (xsize + a.xsize) * 0.5f
        && MathF.Abs(ycenter - a.ycenter) <= (ysize + a.ysize) * 0.5f;

    public readonly bool contains(MinMax2 a) => intersects(a.min) && intersects(a.max);

    /// <summary>Where a movement ends when it stops at the first edge that it would cross.</summary>
    public readonly Vector2 contained(Vector2 p0, Vector2 movement)
    {
        var (p1, share) = (p0 + movement, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            if (p1[axis] > max[axis])
                share = MathF.Min(share, (max[axis] - p0[axis]) / movement[axis]);
            else if (p1[axis] < min[axis])
                share = MathF.Min(share, (min[axis] - p0[axis]) / movement[axis]);
        }
        return p0 + share * movement;
    }

    /// <summary>Moves the centre of a box so that the box lies inside. One that is too large keeps to the low edge.</summary>
    public readonly Vector2 containedWithSize(Vector2 p0, Vector2 size, bool xaxis = true, bool yaxis = true) =>
        new(
            xaxis ? Keep(p0.X, size.X * 0.5f, min.X, max.X) : p0.X,
            yaxis ? Keep(p0.Y, size.Y * 0.5f, min.Y, max.Y) : p0.Y
        );

    public override readonly string ToString() =>
        FormattableString.Invariant($"[min:({min.X:F1}, {min.Y:F1}), max:({max.X:F1}, {max.Y:F1})]");

    private static float Keep(float centre, float half, float low, float high) =>
        low > centre - half ? low + half
        : high < centre + half ? high - half
        : centre;
}
