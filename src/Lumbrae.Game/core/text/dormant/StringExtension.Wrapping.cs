/*
 * Wraps a text to a maximum number of characters per line. WrapText splits it at its own line
 * breaks, then takes lines off each paragraph with GetLine until nothing is left. The WrapTextStr
 * forms join those lines into one string.
 */
namespace Common.Extensions.String;

public static partial class StringExtension
{
    /// <summary>Breaks a text into lines of at most so many characters, at white space where it can.</summary>
    public static List<string> WrapText(this string? str, int maxLength)
    {
        List<string> lines = [];
        // No text or no room gives an empty list, and so a line count of 0.
        if (maxLength <= 0 || string.IsNullOrEmpty(str))
            return lines;
        foreach (var paragraph in str.Split('\n', StringSplitOptions.TrimEntries))
        {
            var rest = paragraph;
            // Runs once even for an empty paragraph, which keeps blank lines.
            do
            {
                // The rest is trimmed, so it starts with a visible character and GetLine takes at
                // least one; without that the loop could stall.
                lines.Add(rest.GetLine(maxLength));
                rest = rest[lines[^1].Length..].Trim();
            } while (rest.Length > 0);
        }
        return lines;
    }

    public static string WrapTextStr(this string? str, int maxLength) => str.WrapTextStr(maxLength, out _);

    public static string WrapTextStr(this string? str, int maxLength, out int lineCount)
    {
        var lines = str.WrapText(maxLength);
        lineCount = lines.Count;
        return string.Join('\n', lines);
    }

    /// <summary>The first line of a wrap.</summary>
    public static string GetLine(this string str, int maxLength)
    {
        if (str.Length <= maxLength)
            return str;
        // Starts one character past the limit, since white space there lets a full line fit: "ab
        // cd" at 2 gives "ab".
        for (var end = maxLength; end >= 0; end--)
        {
            if (char.IsWhiteSpace(str[end]))
                return str[..end].TrimEnd();
        }
        // A word longer than the line is cut: "abcdef" at 4 gives "abcd".
        return str[..maxLength];
    }
}
