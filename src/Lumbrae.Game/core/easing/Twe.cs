namespace Lumbrae.Game.Core;

/// <summary>Easing curves over a progress k from 0 to 1. A name begins with i for ease-in and o for ease-out.</summary>
public static partial class Twe
{
    /// <summary>Turns an ease-in curve into its ease-out curve.</summary>
    public static float inv(float k, Func<float, float> fn) => 1 - fn(1 - k);

    public static float ipow2(float k) => k.sqr();

    public static float ipow5(float k) => k.fifth();

    public static float opow5(float k) => inv(k, ipow5);

    /// <summary>A wobble of so many bumps that starts at 0 and dies away.</summary>
    public static float sineRamp(float k, float times) =>
        ipow2(1 - k) * negPosNorm(MathF.Sin((2 * times * k - 0.5f) * MathF.PI));

    /// <summary>Maps -1..1 to 0..1.</summary>
    public static float negPosNorm(float k) => k * 0.5f + 0.5f;

    public static float smoothStep(float k)
    {
        var t = Math.Clamp(k, 0, 1);
        return 3 * t.sqr() - 2 * t.cube();
    }
}
