using System.Globalization;

namespace Lumbrae.Game.Core;

public static partial class Util
{
    /// <param name="dayOfWeek">0 is Sunday.</param>
    public static string shortDayOfWeek(int dayOfWeek, CultureInfo info) =>
        info.DateTimeFormat.AbbreviatedDayNames[dayOfWeek];

    public static string shortDayOfWeekWithCurrentCulture(int dayOfWeek) =>
        shortDayOfWeek(dayOfWeek, CultureInfo.CurrentCulture);

    /// <summary>Minutes and seconds, after the hours when there are any.</summary>
    public static string fmtDurShort(long milliseconds)
    {
        var (minutes, seconds) = Math.DivRem(milliseconds / 1000, 60);
        return minutes < 60
            ? FormattableString.Invariant($"{minutes:D2}:{seconds:D2}")
            : FormattableString.Invariant($"{minutes / 60:D2}:{minutes % 60:D2}:{seconds:D2}");
    }

    public static string fmtDurShortReloaded(long milliseconds) => fmtDurShort(milliseconds);

    /// <summary>The short form with hundredths.</summary>
    public static string fmtDurLong(long milliseconds) =>
        FormattableString.Invariant($"{fmtDurShort(milliseconds)}.{milliseconds % 1000 / 10:D2}");

    /// <summary>The duration in seconds, to the nearest.</summary>
    public static int fmtDurLongForSecond(long milliseconds) => (int)((milliseconds + 500) / 1000);
}
