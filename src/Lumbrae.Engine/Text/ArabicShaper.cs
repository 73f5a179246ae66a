/*
 * Replaces Arabic letters with the forms that their neighbours call for, a line at a time. Shape
 * splits the text, ShapeLine strips the marks, and Join picks each form by adding an offset to the
 * letter's isolated form. Those come from a table built once from the order of Letters, so that
 * order carries meaning. DisplayOrder then finishes each line.
 */
using System.Text;

namespace Lumbrae.Engine;

/// <summary>
/// Turns Arabic into presentation forms in display order, without diacritics and with Arabic-Indic digits.
/// Shaping a shaped text changes nothing.
/// </summary>
public static class ArabicShaper
{
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    // The forms of these letters follow one another from U+FE80: isolated, final, then initial and medial if any.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    /// <summary>
    /// Also sets the table's spacing: a letter listed here takes two code points, or one for the
    /// hamza, so a wrong entry shifts every later letter.
    /// </summary>
    private const string NotJoiningForwards = "ءآأؤإاةدذرزوى";

    // The ligatures of lam with these follow one another from U+FEF5: isolated, final.
    private const string Alefs = "آأإا";

    private static readonly Dictionary<char, char> IsolatedForms = ListIsolatedForms();

    public static bool IsShaped(char character) => character is >= '\uFE80' and <= '\uFEFC';

    public static bool NeedsShaping(string text) =>
        text.AsSpan().ContainsAnyInRange('\u0621', '\u064A') && !text.Any(IsShaped);

    /// <summary>
    /// One shaped character anywhere returns the whole text as it came, other lines included.
    /// </summary>
    public static string Shape(string text) =>
        text.Any(IsShaped) ? text : string.Join('\n', text.Split('\n').Select(ShapeLine));

    private static string ShapeLine(string line)
    {
        // Marks go first, since Join looks only at adjacent characters and a mark between two
        // letters would part them.
        var joined = Join(string.Concat(line.Where(character => !IsDiacritic(character))));
        return joined.Any(IsShaped) ? DisplayOrder.Of(joined) : DisplayOrder.WithIndicDigits(joined);
    }

    private static string Join(string text)
    {
        var shaped = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var (letter, next) = (text[i], i + 1 < text.Length ? text[i + 1] : ' ');
            var afterJoin = i > 0 && JoinsForwards(text[i - 1]) && JoinsBackwards(letter) ? 1 : 0;
            if (letter == Lam && Alefs.IndexOf(next) is >= 0 and var alef)
            {
                shaped.Append((char)('\uFEF5' + 2 * alef + afterJoin));
                // The ligature has used up the alef. The next letter still sees it as its
                // predecessor, and so does not join backwards.
                i++;
            }
            else if (IsolatedForms.TryGetValue(letter, out var isolated))
            {
                // Offsets are 0 isolated, 1 final, 2 initial, 3 medial: beh between two behs gives
                // U+FE8F + 1 + 2 = U+FE92.
                shaped.Append((char)(isolated + afterJoin + (JoinsForwards(letter) && JoinsBackwards(next) ? 2 : 0)));
            }
            else
            {
                shaped.Append(letter);
            }
        }
        return shaped.ToString();
    }

    private static bool IsDiacritic(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';

    /// <summary>
    /// Tatweel joins on both sides though it has no forms; the hamza has a form but joins nothing.
    /// </summary>
    private static bool JoinsBackwards(char letter) =>
        letter == Tatweel || (letter != Letters[0] && IsolatedForms.ContainsKey(letter));

    private static bool JoinsForwards(char letter) => JoinsBackwards(letter) && !NotJoiningForwards.Contains(letter);

    private static Dictionary<char, char> ListIsolatedForms()
    {
        var (forms, next) = (new Dictionary<char, char>(), '\uFE80');
        foreach (var letter in Letters)
        {
            forms[letter] = next;
            next += (char)(
                letter == Letters[0] ? 1
                : NotJoiningForwards.Contains(letter) ? 2
                : 4
            );
        }
        return forms;
    }
}
