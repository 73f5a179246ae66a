using System.Globalization;
using System.Text.RegularExpressions;

namespace Common.Extensions.String;

public static partial class StringExtension
{
    [GeneratedRegex(@"\\u(?<Value>[a-zA-Z0-9]{4})")]
    private static partial Regex Escape { get; }

    public static string UppercaseFirst(this string? s) => string.IsNullOrEmpty(s) ? "" : Upper(s[0]) + s[1..];

    /// <summary>Only a space begins a word; a tab or a line break does not.</summary>
    public static string UppercaseWords(this string s) => string.Join(' ', s.Split(' ').Select(UppercaseFirst));

    /// <summary>Replaces each \uXXXX by its character. One whose digits are not hexadecimal stays as it is.</summary>
    public static string DecodeEncodedNonAsciiCharacters(this string value) =>
        Escape.Replace(
            value,
            match =>
                ushort.TryParse(match.Groups["Value"].ValueSpan, NumberStyles.AllowHexSpecifier, null, out var code)
                    ? ((char)code).ToString()
                    : match.Value
        );

    private static char Upper(char letter) => char.ToUpper(letter, Localization.Culture);
}
