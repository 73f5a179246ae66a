using System.Globalization;
using System.Text.RegularExpressions;

namespace Common.Extensions.String;

public static partial class StringExtension
{
    // A backslash that is itself escaped begins no escape.
    [GeneratedRegex(@"(?<=(?<!\\)(?:\\\\)*)\\u(?<Value>[a-zA-Z0-9]{4})")]
    private static partial Regex Escape { get; }

    public static string UppercaseFirst(this string? s) => string.IsNullOrEmpty(s) ? "" : Upper(s[0]) + s[1..];

    /// <summary>Only a space begins a word; a tab or a line break does not.</summary>
    public static string UppercaseWords(this string s) => string.Join(' ', s.Split(' ').Select(UppercaseFirst));

    /// <summary>
    /// Replaces each \uXXXX by its character, so that JSON shows every letter as itself. It stays valid JSON: the
    /// escapes of a quote, a backslash or a control character stay, as does one whose digits are not hexadecimal.
    /// </summary>
    public static string DecodeEncodedNonAsciiCharacters(this string value) =>
        Escape.Replace(
            value,
            match =>
                ushort.TryParse(match.Groups["Value"].ValueSpan, NumberStyles.AllowHexSpecifier, null, out var code)
                && code >= ' '
                && code is not '"' and not '\\'
                    ? ((char)code).ToString()
                    : match.Value
        );

    private static char Upper(char letter) => char.ToUpper(letter, Localization.Culture);
}
