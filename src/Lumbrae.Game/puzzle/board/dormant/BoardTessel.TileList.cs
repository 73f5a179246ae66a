/*
 * Builds the word list as rows of fixed-width tiles whose letters start switched off, and uncovers
 * single letters as hints. fitChallange picks the row template by list position, makes an entry
 * for each solution and gives fitGeneric a width rule and a build step. showHintForWord uses the
 * tiles made there, so it needs fitChallange first.
 */
namespace Lumbrae.Game.Puzzle;

// A word list of blank tiles.
public sealed partial class BoardTessel
{
    private const float challangeLetterSpace = 6;

    public Func<WordListWordByLetter> fabWordListWordByLetter = null!;
    public Func<WordListWordByLetter> fabWordListWordByLetterLandscape = null!;

    /// <summary>
    /// A word has one gap fewer than it has letters: five letters give 5 * (60 + 6) - 6 = 324.
    /// </summary>
    public static float calculateWordWidthFixedWith(Word word, float wLetter, float wLetterSpace) =>
        word.content.Length * (wLetter + wLetterSpace) - wLetterSpace;

    public void fitChallange(PuzzleGen.Cache cache)
    {
        var template =
            puzzle.wordListPosition == PuzzleTessel.WordListPosition.left
                ? fabWordListWordByLetterLandscape
                : fabWordListWordByLetter;
        words = List(cache.solutions, bs.scroll, template, word => word.listedFixedWidth!.word = word.content);
        fitGeneric(
            word => calculateWordWidthFixedWith(word, 60, challangeLetterSpace),
            (word, rect) => word.listedFixedWidth!.make(rect, challangeLetterSpace, Anchor.TopLeft),
            letterSize: new(60, 80)
        );
    }

    public void showHintForWord(Word word, int at)
    {
        word.listedFixedWidth!.markHint(at);
        if (!Util.contains(bs.scroll.Node, word.Entry.Node))
            focusHintedWordOnScrollRect(word.Entry.Node);
    }

    private void focusHintedWordOnScrollRect(Node entry)
    {
        var height = entry.Parent!.Height;
        StartRoutine(Util.coruVScroll(bs.scroll, MathF.Min(height, entry.Position.Y) / height, 0.6f));
    }
}
