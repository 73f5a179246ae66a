/*
 * Turns numbers into short texts for the player: remaining seconds into a countdown, and a day's
 * number into plain digits or, outside five listed languages, an ordinal.
 */
using System.Globalization;
using static System.FormattableString;

namespace Lumbrae.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>
    /// These units are in seconds. The countdown drops what is smaller than its last unit: 3700
    /// gives "01:01:40", but 90000 gives "01d01h", without minutes.
    /// </summary>
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>A countdown of that many seconds.</summary>
    public string ConvertEpochToString(int epoch) =>
        epoch switch
        {
            <= 0 => "FINISHED",
            < Minute => Invariant($"{epoch}s"),
            < Hour => Invariant($"{epoch / Minute:00}:{epoch % Minute:00}"),
            < Day => Invariant($"{epoch / Hour:00}:{epoch % Hour / Minute:00}:{epoch % Minute:00}"),
            _ => Invariant($"{epoch / Day:00}d{epoch % Day / Hour:00}h"),
        };

    /// <summary>A day's number as the daily buttons show it.</summary>
    public string AddOrdinal(int num) =>
        Localization.LanguageCode
            is LanguageCodes.Arabic
                or LanguageCodes.Russian
                or LanguageCodes.Turkish
                or LanguageCodes.Portuguese
                or LanguageCodes.English
            ? num.ToString(CultureInfo.InvariantCulture)
            : Ext.withOrdinal(num);
}
