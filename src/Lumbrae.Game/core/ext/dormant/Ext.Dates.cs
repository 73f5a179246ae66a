/*
 * Converts between DateTime and the milliseconds or seconds since the Unix epoch, and appends
 * dates to strings.
 */
namespace Lumbrae.Game.Core;

public static partial class Ext
{
    public static readonly DateTime startDate = DateTime.UnixEpoch;
    public static readonly DateTime epochZero = DateTime.UnixEpoch;

    /// <summary>
    /// Day and month are not padded, so such strings do not sort by date.
    /// </summary>
    public static string appendDate(this string str, DateTime dt) => $"{str}-{dt.Day}-{dt.Month}-{dt.Year}";

    public static string appendToday(this string str) => str.appendDate(Clock.LocalNow);

    public static DateTime MillisecondToUtcTime(this double doubleVal) => startDate.AddMilliseconds(doubleVal);

    public static DateTime MillisecondToLocalTime(this double doubleVal) =>
        doubleVal.MillisecondToUtcTime().ToLocalTime();

    /// <summary>
    /// Subtraction ignores DateTime.Kind, so a local time must be converted to UTC first.
    /// </summary>
    public static double UtcDateTimeToMillisecond(this DateTime dateTime) => (dateTime - startDate).TotalMilliseconds;

    public static long CurrentUTCTimeToMillisecond() => (long)Clock.UtcNow.UtcDateTimeToMillisecond();

    public static DateTime fromEpoch(this long value) => epochZero.AddSeconds(value);

    /// <summary>
    /// The cast drops the fraction towards zero: 1.9 seconds gives 1, and -0.5 gives 0.
    /// </summary>
    public static long toEpoch(this DateTime dt) => (long)(dt - epochZero).TotalSeconds;
}
