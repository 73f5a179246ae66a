using System.Globalization;
using System.Text;

namespace Common.Extensions.String;

public static partial class StringExtension
{
    private const string Alphanumerics = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>2500000 as 2,5M, with the suffix of the language. Numbers up to 100000 are written out.</summary>
    public static string ToShortNumber(this double number)
    {
        // Tested from the largest unit down. 100000 itself is written out, while 100001 becomes
        // 100,0K; negative numbers match no unit and are written out too.
        var (unit, key) = number switch
        {
            >= 1e12f => (1e12f, "T"),
            >= 1e9 => (1e9, "B"),
            >= 1e6 => (1e6, "M"),
            > 1e5 => (1e3, "K"),
            _ => (1, null),
        };
        if (key is null)
            return number.ToDotNumber();
        // Counts whole tenths of the unit and cuts off the rest, so 2590000 gives 25 tenths and
        // shows as 2,5M.
        var (whole, tenth) = Math.DivRem((long)(number * 10 / unit), 10);
        return FormattableString.Invariant($"{whole},{tenth}{Localization.GetText(key)}");
    }

    /// <summary>1234567 as 1.234.567.</summary>
    public static string ToDotNumber(this double number) =>
        number.ToString("#,0", new NumberFormatInfo { NumberGroupSeparator = "." });

    /// <summary>Fills {0} with the rounded time and {1} with its hundredths.</summary>
    public static string RichTimeText(this float time, string format)
    {
        var invariant = CultureInfo.InvariantCulture;
        // The last two characters of the second text are the decimals: 3.25 fills in 3 and 25.
        return string.Format(invariant, format, time.ToString("0", invariant), time.ToString(".00", invariant)[^2..]);
    }

    /// <summary>
    /// A tail longer than the text gives the whole text.
    /// </summary>
    public static string GetLastChars(this string source, int tail_length) =>
        source[Math.Max(0, source.Length - tail_length)..];

    public static string ConvertStringToPassword(this string text) => new('*', text.Length);

    /// <summary>
    /// Removes one letter at most, unlike string.TrimEnd. The builder must not be empty.
    /// </summary>
    public static void TrimEnd(this StringBuilder builder, char letter)
    {
        if (builder[^1] == letter)
            builder.Length--;
    }

    /// <summary>Whether <paramref name="checkVersion"/> is the higher. A missing part counts as 0.</summary>
    public static bool IsBiggerVersion(this string currentVersion, string checkVersion, char splitChar = '.')
    {
        ArgumentException.ThrowIfNullOrEmpty(currentVersion);
        ArgumentException.ThrowIfNullOrEmpty(checkVersion);
        var (current, check) = (currentVersion.Split(splitChar), checkVersion.Split(splitChar));
        // The first differing part decides, and parts compare as numbers, so 1.10 is higher than
        // 1.9. With no difference, as between 1.2 and 1.2.0, the default of 0 makes the answer
        // false.
        return Enumerable
                .Range(0, Math.Max(current.Length, check.Length))
                .Select(i => Part(check, i).CompareTo(Part(current, i)))
                .FirstOrDefault(order => order != 0) > 0;

        // Throws on a part that is not an integer, but parts after the first difference are not
        // parsed.
        static int Part(string[] parts, int i) =>
            i < parts.Length ? int.Parse(parts[i], CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>Letters and digits; not fit for secrets.</summary>
    public static string GetRandomString(int count) => new Random().GetString(Alphanumerics, count);

    /// <summary>
    /// Keeps the order of enumeration, as in {a=1,b=2}; no pairs give {}.
    /// </summary>
    public static string DictionaryToString<TKey, TValue>(this IEnumerable<KeyValuePair<TKey, TValue>> dic) =>
        "{" + string.Join(',', dic.Select(pair => $"{pair.Key}={pair.Value}")) + "}";

    /// <summary>Where the matches begin; they do not overlap.</summary>
    public static List<int> AllIndexOf(this string text, string str, StringComparison comparisonType)
    {
        // An empty search text would match without moving forward, and the loop would not end.
        ArgumentException.ThrowIfNullOrEmpty(str);
        List<int> starts = [];
        // Resumes after the whole match, so aa in aaaa is found at 0 and 2, not at 1.
        for (
            var from = 0;
            from < text.Length && text.IndexOf(str, from, comparisonType) is >= 0 and var start;
            from = start + str.Length
        )
            starts.Add(start);
        return starts;
    }
}
