/*
 * Checks the integer vector Ivec2, the box MinMax2 and the helpers of Util for directions, boxes
 * and segments, using numbers small enough to follow by hand. No game is started. A Gravity is a
 * set of direction bits that can also be given as a sign vector, a unit direction or an angle, and
 * the tests require these forms to agree.
 */
namespace Lumbrae.Game.Tests;

public class GeometryTests
{
    private static readonly MinMax2 Square = new(-5, -5, 5, 5);

    /// <summary>
    /// The upper limit (6, 8) is itself outside, so (5, 7) is the last cell.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(0, 7, true)]
    [InlineData(6, 0, false)]
    [InlineData(0, 8, false)]
    [InlineData(-1, 3, false)]
    public void A_cell_is_on_the_board_only_when_both_its_coordinates_are(int x, int y, bool isOn) =>
        Assert.Equal(isOn, new Ivec2(x, y).inRangeExcludeRight(Ivec2.zero, new(6, 8)));

    [Fact]
    public void Vectors_are_in_order_only_when_both_components_agree()
    {
        Ivec2 a = new(1, 3),
            b = new(2, 2);

        // (1, 3) and (2, 2) are ordered neither way, so a failed < must not be read as >=.
        Assert.Equal((false, false, false, false, true), ((a < b), (a > b), (a <= b), (a >= b), (a != b)));
        // The cast cuts towards zero and does not round down: -0.7 becomes 0 and -2.999 becomes
        // -2.
        Assert.Equal(
            (new Ivec2(0, 1), new Ivec2(2, -2)),
            ((Ivec2)new Vector2(-0.7f, 1.9f), (Ivec2)new Vector2(2.999f, -2.999f))
        );
        Assert.Equal(
            (new Ivec2(4, 0), new Ivec2(-1, 0)),
            (Ivec2.Clamp(new(5, -3), Ivec2.zero, new(4, 4)), Ivec2.Sign(new(-7, 0)))
        );
    }

    /// <summary>
    /// 3 holds both vertical bits and gives y = 1, and 12 holds both horizontal bits and gives x =
    /// 1. The angle is 0 in all these cases, so it cannot tell them from a real direction to the
    /// right.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(7, 0, -1, 1)]
    [InlineData(11, 0, 1, 1)]
    [InlineData(12, 0, 1, 0)]
    public void Bits_that_make_no_direction_have_no_angle_and_up_and_right_win(int bits, float angle, int x, int y) =>
        Assert.Equal(
            (angle, new Ivec2(x, y)),
            (Util.angleFromGravity((Gravity)bits), Util.signFromGravity((Gravity)bits))
        );

    /// <summary>
    /// Each direction covers 45 degrees around its own angle, so the borders lie at 22.5, 112.5 and
    /// 337.5. A direction that is not a number counts as right.
    /// </summary>
    [Theory]
    [InlineData(0, Gravity.right)]
    [InlineData(22, Gravity.right)]
    [InlineData(23, Gravity.topRight)]
    [InlineData(112, Gravity.top)]
    [InlineData(113, Gravity.topLeft)]
    [InlineData(180, Gravity.left)]
    [InlineData(225, Gravity.bottomLeft)]
    [InlineData(270, Gravity.bottom)]
    [InlineData(337, Gravity.bottomRight)]
    [InlineData(359.99f, Gravity.right)]
    [InlineData(float.NaN, Gravity.right)]
    public void A_drag_snaps_to_the_nearest_direction_whose_step_and_angle_agree(float degrees, Gravity expected)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));

        var gravity = Util.gravityFromDirectionClamped(new(cos, sin));

        Assert.Equal(expected, gravity);
        Assert.Equal(expected, Util.gravityFromSign(Util.signFromGravity(gravity)));
        Assert.Equal(
            Util.angleFromGravity(gravity),
            Util.angleFromDirection(Util.directionFromGravity(gravity)),
            0.01f
        );
    }

    [Fact]
    public void A_movement_stops_at_the_first_edge_and_keeps_its_direction()
    {
        // The whole movement is scaled by the tighter axis: (20, 10) reaches x = 5 at a quarter of
        // its length, which leaves y = 2.5.
        Assert.Equal(new(5, 2.5f), Square.contained(Vector2.Zero, new(20, 10)));
        Assert.Equal(new(2, -5), Square.contained(Vector2.Zero, new(8, -20)));
        Assert.Equal(new(1, 1), Square.contained(Vector2.Zero, new(1, 1)));
    }

    [Fact]
    public void Boxes_are_moved_inside_their_limits_without_changing_size()
    {
        // A box of size 4 needs its centre 2 away from the edge, hence x = -3, while y stays at 9
        // because that axis is switched off.
        Assert.Equal(new(-3, 9), Square.containedWithSize(new(-9, 9), new(4), yaxis: false));
        Assert.Equal(new MinMax2(-5, -5, 5, 0), Util.limitTo(new(10, -8, 20, -3), Square));
        // The right edge is nearer than the left, 3 against 5. Top and bottom are both 4 away, and
        // the lower edge wins.
        Assert.Equal(new MinMax2(3, -5, 5, -3), Util.snapTo(new(0, -1, 2, 1), Square));
    }

    [Fact]
    public void Segments_meet_at_their_ends_but_not_when_parallel()
    {
        Assert.True(Util.lineIntersects(new(0, 0), new(4, 4), new(4, 4), new(8, 0), out var at));
        Assert.Equal(new(4, 4), at);
        // These two share the stretch from (2,2) to (4,4), yet count as not meeting because they
        // are parallel.
        Assert.False(Util.lineIntersects(new(0, 0), new(4, 4), new(2, 2), new(6, 6), out _));
        // The lines would cross at (2,2), beyond the end of the first segment.
        Assert.False(Util.lineIntersects(new(0, 0), new(1, 1), new(4, 0), new(0, 4), out _));
    }
}
