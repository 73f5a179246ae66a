using System.Text;
using System.Text.RegularExpressions;

namespace Lumbrae.Engine;

/// <summary>Reads the one kind of markup that labels know: <c>&lt;color=#RRGGBBAA&gt;...&lt;/color&gt;</c>.</summary>
internal static partial class RichText
{
    /// <summary>The text without its tags, and each character's colour; null where the label's own applies.</summary>
    public static (string Text, Color?[] Colors) Parse(string markup)
    {
        var (text, colors, open) = (new StringBuilder(), new List<Color?>(), new Stack<Color>());
        foreach (var piece in Tags().Split(markup))
        {
            if (piece == "</color>")
            {
                open.TryPop(out _);
            }
            else if (Tags().IsMatch(piece) && Color.TryParse(piece["<color=".Length..^1], out var color))
            {
                open.Push(color);
            }
            else
            {
                text.Append(piece);
                colors.AddRange(Enumerable.Repeat<Color?>(open.Count > 0 ? open.Peek() : null, piece.Length));
            }
        }
        return (text.ToString(), [.. colors]);
    }

    [GeneratedRegex("(<color=#[0-9a-fA-F]+>|</color>)")]
    private static partial Regex Tags();
}
