/*
 * Gathers small helpers for the device, warnings, the back key, colours and grid cells. The back
 * key has state: injectBackButton stores the time of the last press it accepted, and all its
 * callers share it. colorFromHex goes through colorFromHtml, which answers white to text that it
 * cannot parse.
 */
using System.Globalization;

namespace Lumbrae.Game.Core;

public static partial class Util
{
    public const float inv255 = 1 / 255f;
    public const float backKeyIgnoreSeconds = 2;

    public static readonly Vector2 half2f = new(0.5f);
    public static readonly Vector2 two2f = new(2);

    public static float backKeyLastTime { get; private set; }

    public static bool isLandscape() => Screen.Width > Screen.Height;

    public static bool hasNet() => Device.IsNetworkReachable;

    public static void warn(string msg) => Log.Warning(msg);

    public static void warn(string fmt, params object?[] args) => warn(Format(fmt, args));

    /// <summary>To be called every frame: acts on the back key, at most once in two seconds.</summary>
    public static void injectBackButton(Action fn)
    {
        // A press inside the two seconds is dropped, not kept for later, even if another caller
        // took the last one. The stored time starts at 0, so presses up to a Clock.Time of 2 are
        // ignored too.
        if (Clock.Time <= backKeyLastTime + backKeyIgnoreSeconds || !Input.WasPressed(Key.Escape))
            return;
        backKeyLastTime = Clock.Time;
        fn();
    }

    public static Color colorFromBytes(byte r, byte g, byte b, byte a = 255) => Color.FromBytes(r, g, b, a);

    public static Color colorFromHtml(string html) => Color.TryParse(html, out var color) ? color : Color.White;

    /// <summary>Reads the number's decimal digits as the colour's digits: 112233 is #112233.</summary>
    public static Color colorFromHex(int hex) => colorFromHtml("#" + hex.ToString(CultureInfo.InvariantCulture));

    /// <param name="width">0 takes the grid's own.</param>
    public static float calculateGridCellWidth(GridLayout lo, int columns, float width = 0) =>
        ((width > 0 ? width : lo.Node.SizeDelta.X) - lo.Padding.Horizontal - lo.Spacing.X * (columns - 1)) / columns;

    /// <summary>
    /// skipSize has an effect only without square, since a square cell needs its size set. A cell
    /// that is not square keeps its height.
    /// </summary>
    public static void makeFlexibleGrid(GridLayout lo, int columns, bool square, bool skipSize = false, float width = 0)
    {
        lo.Columns = columns;
        if (skipSize && !square)
            return;
        // A width of 320 with 20 of padding, 3 columns and a spacing of 10 gives (320 - 20 - 20) /
        // 3, about 93.3.
        var cellWidth = calculateGridCellWidth(lo, columns, width);
        lo.CellSize = new(cellWidth, square ? cellWidth : lo.CellSize.Y);
    }
}
