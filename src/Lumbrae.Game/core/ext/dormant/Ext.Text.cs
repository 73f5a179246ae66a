/*
 * Turns numbers into display text, parses integers and changes the case of strings. The percent
 * texts share the rounding in toPercent, and the casing methods share one TextInfo, read anew from
 * the current culture on each call. Integers are parsed, and ordinals written, in the invariant
 * culture.
 */
using System.Globalization;

namespace Lumbrae.Game.Core;

public static partial class Ext
{
    private static TextInfo Casing => CultureInfo.CurrentCulture.TextInfo;

    /// <summary>
    /// Clamped first, so 1.7 gives 100. Halves round to the even number: 0.125 gives 12.
    /// </summary>
    public static int toPercent(this float k) => (int)MathF.Round(Math.Clamp(k, 0, 1) * 100);

    public static string toPercentStr(this float k) => $"{k.toPercent()}%";

    /// <summary>With the sign on the left, as in Turkish.</summary>
    public static string toPercentStrL(this float k) => $"%{k.toPercent()}";

    public static float hypo(this Vector2 k) => k.Length();

    /// <summary>
    /// Null, malformed and overflowing text all give the default.
    /// </summary>
    public static int asInt(this string? str, int def = 0) =>
        int.TryParse(str, CultureInfo.InvariantCulture, out var number) ? number : def;

    /// <summary>
    /// The teens are tested before the last digit, so 112 gives 112th but 122 gives 122nd.
    /// </summary>
    public static string withOrdinal(this int a) =>
        a.ToString(CultureInfo.InvariantCulture)
        + (a % 100, a % 10) switch
        {
            _ when a <= 0 => "",
            (>= 11 and <= 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };

    /// <summary>
    /// The text must have at least one character; the rest of it keeps its case.
    /// </summary>
    public static string uppercaseFirst(this string arg) => Casing.ToUpper(arg[0]) + arg[1..];

    public static string uppercaseFirstFull(this string arg) => Casing.ToUpper(arg[0]) + arg[1..].lowercase();

    public static string uppercase(this string arg) => Casing.ToUpper(arg);

    public static string lowercase(this string arg) => Casing.ToLower(arg);
}
