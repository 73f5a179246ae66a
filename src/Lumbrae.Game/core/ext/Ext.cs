namespace Lumbrae.Game.Core;

/// <summary>Small extension methods. Each file holds one subject; dormant/ holds those with no caller.</summary>
public static partial class Ext
{
    public static float sqr(this float k) => k * k;

    public static float cube(this float k) => k * k * k;

    public static float fourth(this float k) => k.sqr().sqr();

    public static float fifth(this float k) => k.fourth() * k;

    public static float sixth(this float k) => k.cube().sqr();

    /// <summary>Scales the shares in place so that they add up to 1.</summary>
    public static void normalize(this float[] shares)
    {
        var factor = 1 / shares.Sum();
        for (var i = 0; i < shares.Length; i++)
            shares[i] *= factor;
    }

    /// <param name="end">Not included; a negative one counts from the end.</param>
    public static T[] slice<T>(this T[] source, int start, int end) =>
        source[start..(end < 0 ? end + source.Length : end)];

    public static string reverse(this string arg) =>
        string.Create(
            arg.Length,
            arg,
            static (reversed, text) =>
            {
                text.CopyTo(reversed);
                reversed.Reverse();
            }
        );
}
