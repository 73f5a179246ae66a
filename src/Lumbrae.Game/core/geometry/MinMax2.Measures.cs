/*
 * Derives the size, centre, corners and other measures of a rectangle from its two stored corners,
 * so they cannot fall out of step with min and max. The setters for size and centre rewrite both
 * ends of an axis through centerSize or its forms for one axis. A corner setter moves only the two
 * edges that meet there, and so changes the size and the centre too.
 */
namespace Lumbrae.Game.Core;

// Setting a centre keeps the size, and setting a size keeps the centre.
public partial record struct MinMax2
{
    public Vector2 size
    {
        readonly get => max - min;
        set => centerSize(center, value);
    }
    public float xsize
    {
        readonly get => max.X - min.X;
        set => xcenterSize(xcenter, value);
    }
    public float ysize
    {
        readonly get => max.Y - min.Y;
        set => ycenterSize(ycenter, value);
    }
    public Vector2 center
    {
        readonly get => (min + max) * 0.5f;
        set => centerSize(value, size);
    }
    public float xcenter
    {
        readonly get => center.X;
        set => xcenterSize(value, xsize);
    }
    public float ycenter
    {
        readonly get => center.Y;
        set => ycenterSize(value, ysize);
    }
    public Vector2 upperLeft
    {
        readonly get => new(min.X, max.Y);
        // Moves the left and the top edge; the right and the bottom edge stay.
        set => (min.X, max.Y) = (value.X, value.Y);
    }
    public Vector2 upperRight
    {
        readonly get => max;
        set => max = value;
    }
    public Vector2 lowerLeft
    {
        readonly get => min;
        set => min = value;
    }
    public Vector2 lowerRight
    {
        readonly get => new(max.X, min.Y);
        set => (max.X, min.Y) = (value.X, value.Y);
    }

    public readonly Vector2 radius => size * 0.5f;
    public readonly float xradius => radius.X;
    public readonly float yradius => radius.Y;
    /// <summary>
    /// Width over height. A height of zero gives infinity or NaN, not an exception.
    /// </summary>
    public readonly float aspectRatio => xsize / ysize;
    public readonly float area => xsize * ysize;

    /// <summary>
    /// A centre of 10 and a size of 4 give 8 to 12.
    /// </summary>
    public void xcenterSize(float c, float s) => (min.X, max.X) = (c - s * 0.5f, c + s * 0.5f);

    public void ycenterSize(float c, float s) => (min.Y, max.Y) = (c - s * 0.5f, c + s * 0.5f);

    /// <summary>
    /// Halves the size, because centerExtend takes the distance from the centre to an edge.
    /// </summary>
    public void centerSize(Vector2 c, Vector2 s) => this = centerExtend(c, s * 0.5f);

    public void centerSize(float x, float y, float xs, float ys) => centerSize(new(x, y), new(xs, ys));
}
