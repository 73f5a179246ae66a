/*
 * Turns a generated puzzle's solutions into Word objects with list entries, for the classic,
 * hidden-word and extra lists. Open calls fitClassic or fitNewGameMode and then fitExtraWords,
 * once the cache is there. All three go through List, which empties the scroll view, wraps the
 * items in order and writes their text, and then pass a width function and Place to the fitting
 * code. That code reads the words or extraWords field, so the field must be assigned first.
 */
namespace Lumbrae.Game.Puzzle;

// Makes the entries of the word list and of the extra-word list.
public sealed partial class BoardTessel
{
    private const float CoinWidth = 50;
    private const float HiddenWordPadding = 20;

    public Func<WordListWord> fabWordAnimated = null!;
    public Func<WordListWordHidden> fabWordAnimatedHidden = null!;
    public Func<WordListWord> fabWordAnimatedExtra = null!;

    /// <summary>
    /// A coin word is measured by its letter count, 250 for five letters; other words ask their
    /// entry.
    /// </summary>
    public static float calculateWordWidth(Word word) =>
        word.isCoinWord ? CoinWidth * word.content.Length : word.listed!.width();

    public static float calculateWordWidthHidden(Word word) => word.listedHidden!.width() + HiddenWordPadding;

    public static string fmtNoColor(Word word) => word.content;

    public void fitClassic(PuzzleGen.Cache cache, bool withCoinWord)
    {
        // Drawn in every classic round, so that later draws do not depend on whether it is used.
        var coinIndex = SharedRandom.Next(cache.solutions.Length);
        words = List(cache.solutions, bs.scroll, fabWordAnimated, Write);
        if (withCoinWord)
        {
            // List keeps the order of the solutions, so one index serves both the cache and the
            // words. The flag must be set before fitGeneric, which would otherwise measure the
            // text instead of the coins.
            var coinWord = words[cache.wordInvisibleIndex = coinIndex];
            coinWord.isCoinWord = true;
            coinWord.listed!.CreateCoinsToWord(coinWord.content.Length);
        }
        fitGeneric(calculateWordWidth, Place, letterSize: new(60, 60));
    }

    public void fitNewGameMode(PuzzleGen.Cache cache)
    {
        // With eight solutions, country 1 gives 7 and hides the last word, country 2 gives 6 and
        // hides two, and from country 3 on 0 hides them all.
        var firstHidden = boardCountryNo >= 3 ? 0 : cache.solutions.Length - boardCountryNo;
        words = List(cache.solutions, bs.scroll, fabWordAnimatedHidden, Spell);
        if (boardCountryNo == 1)
            Util.log($"{new string('a', 60)} + Word : {words[^1].content}");
        fitGeneric(calculateWordWidthHidden, Place, letterSize: new(60, 70));

        void Spell(Word word)
        {
            if (word.indexBeforeShuffle >= firstHidden)
                word.listedHidden!.makeWordHidden(word.content);
            else
                word.listedHidden!.makeWordVisible(word.content);
        }
    }

    public void fitExtraWords(PuzzleGen.Cache cache)
    {
        extraWords = List(cache.extraSolutions, scrollExtraWords, fabWordAnimatedExtra, Write);
        fitGenericExtra(calculateWordWidth, Place, letterSize: new(100, 100));
    }

    /// <summary>Fills a list anew with one measured entry for each word.</summary>
    private static Word[] List(PuzzleGen.Item[] items, ScrollView list, Func<WordListEntry> template, Action<Word> fill)
    {
        list.Content.DestroyChildren();
        Word[] listed =
        [
            .. items.Select((item, i) => new Word(i, item, item.word, offset: 0, list.Content.Add(template()))),
        ];
        Array.ForEach(listed, fill);
        list.Content.UpdateLayout();
        return listed;
    }

    private static void Write(Word word) => word.listed!.txt.Text = word.content;

    private static void Place(Word word, MinMax2 rect) => word.Entry.make(rect, Anchor.TopLeft);
}
