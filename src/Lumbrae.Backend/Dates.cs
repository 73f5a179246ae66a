/*
 * Converts dates to and from one culture-independent text form; parsing yields false for null or a
 * month written with one digit.
 */
using System.Globalization;

namespace Lumbrae.Backend;

internal static class Dates
{
    private const string Form = "yyyy-MM-dd";

    public static string Format(DateOnly date) => date.ToString(Form, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateOnly date) =>
        DateOnly.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
