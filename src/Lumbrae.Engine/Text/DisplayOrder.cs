using System.Text;
using System.Text.RegularExpressions;

namespace Lumbrae.Engine;

/// <summary>Reverses a right-to-left line, keeping numbers and Latin phrases readable and turning brackets round.</summary>
internal static partial class DisplayOrder
{
    private const string Brackets = "()[]{}<>«»";

    public static string Of(string line)
    {
        var reversed = new StringBuilder(line.Length);
        var pieces = LeftToRightRuns().Split(line);
        for (var i = pieces.Length - 1; i >= 0; i--)
        {
            if (i % 2 == 1)
                reversed.Append(WithIndicDigits(pieces[i]));
            else
                reversed.AppendJoin("", pieces[i].Reverse().Select(Mirror));
        }
        return reversed.ToString();
    }

    /// <summary>Digits inside Latin text, such as an address, stay as they are.</summary>
    public static string WithIndicDigits(string run) =>
        run.Any(char.IsAsciiLetter)
            ? run
            : string.Concat(run.Select(c => char.IsAsciiDigit(c) ? (char)(c - '0' + '\u0660') : c));

    private static char Mirror(char character) =>
        Brackets.IndexOf(character) is >= 0 and var index ? Brackets[index ^ 1] : character;

    // A phrase in a cased script with the spaces and marks inside it, or a number with its separators.
    [GeneratedRegex(@"([\p{Lu}\p{Ll}](?:[ .,:/'&?=_@#+-]*[\p{Lu}\p{Ll}0-9])*|\d+(?:[.,:/-]\d+)*)")]
    private static partial Regex LeftToRightRuns();
}
