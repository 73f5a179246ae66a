/*
 * Offers easing curves as plain functions that fit the delegate.
 */
namespace Lumbrae.Engine;

/// <summary>Maps a tween's progress, from 0 to 1, to how far its value has come.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float k) => k;

    public static float OutQuad(float k) => k * (2 - k);

    public static float InSine(float k) => 1 - MathF.Cos(k * MathF.PI / 2);

    public static float OutSine(float k) => MathF.Sin(k * MathF.PI / 2);

    public static float InOutSine(float k) => (1 - MathF.Cos(k * MathF.PI)) / 2;

    /// <summary>
    /// The formula alone would end at 1 - 1/1024, just short of the target.
    /// </summary>
    public static float OutExpo(float k) => k >= 1 ? 1 : 1 - MathF.Pow(2, -10 * k);

    public static float OutCirc(float k) => MathF.Sqrt(k * (2 - k));

    /// <summary>
    /// Dips below 0 before it rises: 0.5 gives about -0.088, and OutBack accordingly reaches 1.088
    /// there.
    /// </summary>
    public static float InBack(float k) => k * k * ((Overshoot + 1) * k - Overshoot);

    public static float OutBack(float k) => 1 - InBack(1 - k);
}
