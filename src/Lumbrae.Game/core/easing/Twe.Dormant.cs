/*
 * Adds power, back and elastic curves to the easing set. Only the ease-in form is written out as a
 * formula: inv mirrors it into the ease-out form, and io joins the two at k = 0.5. The curves with
 * two parameters pass them through ShapedCurve overloads of the same two helpers.
 */
namespace Lumbrae.Game.Core;

/// <summary>A curve with two parameters besides its progress.</summary>
public delegate float ShapedCurve(float k, float a, float b);

public static partial class Twe
{
    /// <summary>
    /// Mirrors progress and value alike, so what the curve does near 1 happens near 0; a and b pass
    /// unchanged.
    /// </summary>
    public static float inv(float k, float a, float b, ShapedCurve fn) => 1 - fn(1 - k, a, b);

    /// <summary>Runs one curve in each half, each over its whole range: the value starts afresh at the middle.</summary>
    public static float io(float k, Func<float, float> fi, Func<float, float> fo) =>
        k < 0.5f ? fi(2 * k) : fo(2 * (k - 0.5f));

    public static float io(float k, float a, float b, ShapedCurve fi, ShapedCurve fo) =>
        k < 0.5f ? fi(2 * k, a, b) : fo(2 * (k - 0.5f), a, b);

    public static float combo(float k, Func<float, float> f0, Func<float, float> f1) => io(k, f0, f1);

    public static float linear(float k) => k;

    public static float ipow3(float k) => k.cube();

    public static float ipow4(float k) => k.fourth();

    public static float ipow6(float k) => k.sixth();

    /// <summary>
    /// For example, k = 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    public static float opow2(float k) => inv(k, ipow2);

    public static float opow3(float k) => inv(k, ipow3);

    public static float opow4(float k) => inv(k, ipow4);

    public static float opow6(float k) => inv(k, ipow6);

    public static float iopow2(float k) => io(k, ipow2, opow2);

    public static float iopow3(float k) => io(k, ipow3, opow3);

    public static float iopow4(float k) => io(k, ipow4, opow4);

    public static float iopow5(float k) => io(k, ipow5, opow5);

    public static float iopow6(float k) => io(k, ipow6, opow6);

    /// <summary>
    /// Dips below 0 before it rises: k = 0.5 gives (0.25 - 1) * 0.5 = -0.375, and so oback
    /// overshoots to 1.375 there.
    /// </summary>
    public static float iback(float k) => (k * k - MathF.Sin(k * MathF.PI)) * k;

    public static float oback(float k) => inv(k, iback);

    /// <summary>
    /// The half in 6.5 makes the sine end at its peak, so that k = 1 gives exactly one times 2^0,
    /// which is 1.
    /// </summary>
    public static float ielastic(float k) => MathF.Sin(k * (6.5f * MathF.PI)) * MathF.Pow(2, (k - 1) * 10);

    public static float oelastic(float k) => inv(k, ielastic);

    public static float ioelastic(float k) => io(k, ielastic, oelastic);

    /// <summary>
    /// Swings around 1 with a shrinking amplitude, so the large swings come early. The shift of 0.2
    /// is a quarter of the period 0.8: at k = 0 the sine is -1 and the sum 0.
    /// </summary>
    public static float ielastic2(float k) => MathF.Pow(2, k * -10) * MathF.Sin((k - 0.2f) * MathF.Tau / 0.8f) + 1;

    public static float oelastic2(float k) => inv(k, ielastic2);

    public static float ioelastic2(float k) => io(k, ielastic2, oelastic2);

    /// <param name="a">The amplitude, taken as at least 1.</param>
    /// <param name="p">The period.</param>
    public static float ielastic3(float k, float a, float p)
    {
        // An amplitude below 1 would put 1 / amplitude outside the domain of Asin. The period must
        // not be 0, as the division by perRadian would then give NaN.
        var (amplitude, perRadian, fromEnd) = (MathF.Max(1, a), p / MathF.Tau, k - 1);
        // This phase makes the curve end at 1: at k = 1 the sine is 1 / amplitude, which the
        // amplitude cancels. At k = 0 the value is only near 0, within amplitude / 1024.
        var phase = perRadian * MathF.Asin(1 / amplitude);
        return amplitude * MathF.Pow(2, fromEnd * 10) * MathF.Sin((phase - fromEnd) / perRadian);
    }

    public static float oelastic3(float k, float a, float b) => inv(k, a, b, ielastic3);

    public static float ioelastic3(float k, float a, float b) => io(k, a, b, ielastic3, oelastic3);

    /// <summary>Swings from 0 and settles at 0.5.</summary>
    public static float customSine(float k, float times) =>
        negPosNorm(ipow2(1 - k) * MathF.Sin((k * times - 0.5f) * MathF.PI));
}
