/*
 * Converts a direction between axis signs, Gravity flags, a vector and an angle in degrees. Signs
 * and flags map onto each other one axis at a time, through Side and Step, so a diagonal pair of
 * signs gives two flags joined by OR. The angles rest on the order of Compass: a direction's index
 * times 45 is its angle, so reordering the entries would break both lookups that use it.
 */
namespace Lumbrae.Game.Core;

// Angles are degrees counter-clockwise from the right, in [0, 360).
public static partial class Util
{
    private const float SectorAngle = 45;

    private static ReadOnlySpan<Gravity> Compass =>
        [
            Gravity.right,
            Gravity.topRight,
            Gravity.top,
            Gravity.topLeft,
            Gravity.left,
            Gravity.bottomLeft,
            Gravity.bottom,
            Gravity.bottomRight,
        ];

    public static Gravity gravityFromSign(Ivec2 vsign) =>
        Side(vsign.x, Gravity.right, Gravity.left) | Side(vsign.y, Gravity.top, Gravity.bottom);

    public static Ivec2 signFromGravity(Gravity gravity) =>
        new(Step(gravity, Gravity.right, Gravity.left), Step(gravity, Gravity.top, Gravity.bottom));

    /// <summary>A unit vector; no direction counts as right.</summary>
    public static Vector2 directionFromGravity(Gravity gravity)
    {
        var step = signFromGravity(gravity);
        return step == Ivec2.zero ? Vector2.UnitX : Vector2.Normalize((Vector2)step);
    }

    public static float angleFromDirection(Vector2 dir)
    {
        var angle = MathF.Atan2(dir.Y, dir.X) * 57.29578f;
        // Atan2 gives -180 to 180. A tiny negative angle plus 360 can round to 360 itself, which
        // the remainder turns into 0.
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    /// <summary>0 for anything but the eight directions.</summary>
    public static float angleFromGravity(Gravity gravity) => Math.Max(0, Compass.IndexOf(gravity)) * SectorAngle;

    /// <summary>The nearest of the eight directions.</summary>
    public static Gravity gravityFromDirectionClamped(Vector2 dir)
    {
        var angle = angleFromDirection(dir);
        for (var sector = 0; sector < Compass.Length; sector++)
        {
            // A sector reaches 22.5 degrees to either side of its direction: 30 fails 22.5 but
            // passes 67.5, which gives topRight.
            if (angle < (sector + 0.5f) * SectorAngle)
                return Compass[sector];
        }
        // From 337.5 up the angle is nearest to the right again, past the last sector of the loop.
        return Gravity.right;
    }

    private static Gravity Side(int sign, Gravity positive, Gravity negative) =>
        sign > 0 ? positive
        : sign < 0 ? negative
        : Gravity.none;

    private static int Step(Gravity gravity, Gravity positive, Gravity negative) =>
        (gravity & positive) != 0 ? 1
        : (gravity & negative) != 0 ? -1
        : 0;
}
