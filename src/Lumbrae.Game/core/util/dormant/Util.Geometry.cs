namespace Lumbrae.Game.Core;

public static partial class Util
{
    public static Vector2 normalizeByScreen(Vector2 v, bool byHeight) =>
        byHeight
            ? v with
            {
                X = v.X * Screen.Height / Screen.Width,
            }
            : v with
            {
                Y = v.Y * Screen.Width / Screen.Height,
            };

    /// <summary>Moves a rectangle back inside the limits. One that is too large keeps to a single edge.</summary>
    public static MinMax2 limitTo(MinMax2 r, MinMax2 l)
    {
        var shift = new Vector2(Shift(0), Shift(1));
        return new(r.min + shift, r.max + shift);

        float Shift(int axis) =>
            r.max[axis] > l.max[axis] ? l.max[axis] - r.max[axis] : MathF.Max(0, l.min[axis] - r.min[axis]);
    }

    /// <summary>Moves a rectangle into the corner of the limits that its centre is nearest to.</summary>
    public static MinMax2 snapTo(MinMax2 r, MinMax2 l)
    {
        return MinMax2.centerExtend(new(Centre(0), Centre(1)), r.radius);

        float Centre(int axis) =>
            r.center[axis] > l.center[axis] ? l.max[axis] - r.radius[axis] : l.min[axis] + r.radius[axis];
    }

    /// <summary>Whether two segments meet, ends included. Parallel ones never do.</summary>
    public static bool lineIntersects(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2, out Vector2 at)
    {
        var (a, b, gap) = (a2 - a1, b2 - b1, b1 - a1);
        var turn = Vector2.Cross(a, b);
        var (alongA, alongB) = (Vector2.Cross(gap, b) / turn, Vector2.Cross(gap, a) / turn);
        var meets = turn != 0 && alongA is >= 0 and <= 1 && alongB is >= 0 and <= 1;
        at = meets ? a1 + alongA * a : Vector2.Zero;
        return meets;
    }
}
