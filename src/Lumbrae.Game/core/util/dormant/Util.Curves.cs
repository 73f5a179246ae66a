/*
 * Evaluates easing curves and splines for a single coordinate, with k or t meant to run from 0 to
 * 1.
 */
namespace Lumbrae.Game.Core;

public static partial class Util
{
    public static float smooth(float k) => Twe.smoothStep(k);

    public static float fadeIn(float k) => k.fifth();

    public static float fadeOut(float k) => 1 - k.fifth();

    /// <summary>The uniform spline that runs from c1 to c2.</summary>
    public static float catmullRom(float t, float c0, float c1, float c2, float c3) =>
        c1
        + t * (-0.5f * c0 + 0.5f * c2)
        + t.sqr() * (c0 - 2.5f * c1 + 2 * c2 - 0.5f * c3)
        + t.cube() * (-0.5f * c0 + 1.5f * c1 - 1.5f * c2 + 0.5f * c3);

    /// <summary>
    /// The weights sum to 1, and the curve runs from c0 to c3 while c1 and c2 pull at it: t = 0.5
    /// weighs them 1/8, 3/8, 3/8 and 1/8.
    /// </summary>
    public static float bezierCubic(float t, float c0, float c1, float c2, float c3) =>
        (1 - t).cube() * c0 + 3 * (1 - t).sqr() * t * c1 + 3 * (1 - t) * t.sqr() * c2 + t.cube() * c3;

    /// <summary>
    /// At t = 0.5 the weights are 1/4, 1/2 and 1/4.
    /// </summary>
    public static float bezierQuadratic(float t, float c0, float c1, float c2) =>
        (1 - t).sqr() * c0 + 2 * (1 - t) * t * c1 + t.sqr() * c2;
}
