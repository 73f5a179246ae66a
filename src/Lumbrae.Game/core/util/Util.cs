using System.Globalization;

namespace Lumbrae.Game.Core;

/// <summary>Helpers that touch the running engine. Each file holds one subject; dormant/ holds those with no caller.</summary>
public static partial class Util
{
    private const float LargestPhoneInches = 6.5f;
    private const int LargestFontSize = 1000;

    public static float deviceDiagonalSizeInInches => (Screen.Size / Screen.Dpi).Length();

    public static bool isTablet => deviceDiagonalSizeInInches > LargestPhoneInches;

    /// <summary>The game is always upright.</summary>
    public static bool isScreenLandscape() => false;

    public static void log(string msg) => Log.Info(msg);

    public static void log(string fmt, params object?[] args) => log(Format(fmt, args));

    public static void err(string msg) => Log.Error(msg);

    public static void err(string fmt, params object?[] args) => err(Format(fmt, args));

    public static Color withAlpha(this Color color, float a) => color.WithAlpha(a);

    /// <summary>The font size at which the widest letter just fits.</summary>
    public static int textFittedSize(Font font, Vector2 extents) => font.FittedSize("W", extents, LargestFontSize);

    /// <summary>A triangle: 0 up to 1 and back.</summary>
    public static float oscillate(float k) => 2 * (k <= 0.5f ? k : 1 - k);

    private static string Format(string fmt, object?[] args) => string.Format(CultureInfo.InvariantCulture, fmt, args);
}
