/*
 * Compares the selected letters with the word lists and carries a listed word through its find.
 * OnWordDragged claims the word, then wordFoundLoop fixes the line, marks the cells and plays the
 * sound, and Report passes the move to the puzzle and updates the list. Developer solving joins at
 * Claim and wordFoundLoop. The found flag ties the steps together: it takes the word out of later
 * matches and out of the letter filling.
 */
namespace Lumbrae.Game.Puzzle;

// Matches the selection with the words, and does all that follows a find.
public sealed partial class BoardTessel
{
    private const float StrikeSeconds = 0.1f;

    /// <summary>While it holds an index, no other word can be found.</summary>
    public int idxWordMarathon = -1;

    public int findWordIndex(string str, string rev) => Match(words, str, rev);

    public int findWordIndexExtraWords(string str, string rev) => Match(extraWords, str, rev);

    private int Match(Word[] list, string str, string rev)
    {
        // A word may be dragged from either end: selecting TAC finds CAT through the reversed
        // letters. Only spelling counts, not position, and of two equal words the first one not
        // yet found is taken.
        return IndexOf(str) is >= 0 and var forwards ? forwards : IndexOf(rev);

        int IndexOf(string letters)
        {
            for (var i = 0; i < list.Length; i++)
            {
                if (!list[i].found && list[i].content == letters && (idxWordMarathon == -1 || idxWordMarathon == i))
                    return i;
            }
            return -1;
        }
    }

    private void OnWordDragged(int index)
    {
        Claim(words[index]);
        bs.cells.wordScroll(words[index].content, puzzle.pickedColor, getCell(charAccum.lastCell).txt.Node.Parent!);
        bs.cells.wordTrainEnd(pass: true, charAccum.str);
        // Passes the cells actually dragged, not the item's stored ends, so the line runs the way
        // the finger went.
        wordFoundLoop(index, charAccum.firstCell, charAccum.lastCell);
    }

    /// <summary>
    /// Must run before Report, since syncLettersForOtherWords picks its targets by the found flag
    /// and would otherwise include this word.
    /// </summary>
    private void Claim(Word word)
    {
        UncoverCoinWord(word);
        word.found = wordFoundThisRound = true;
    }

    private void wordFoundLoop(int index, Ivec2 first, Ivec2 last)
    {
        var word = words[index];
        Util.log("wordFoundLoop");
        lineAccum.pushTemporary(cellIndexToScreenPoint(first), cellIndexToScreenPoint(last));
        lineAccum.apply();
        charAccum.applyFinish(this, Cell.State.mark);
        if (word.isCoinWord)
            Sfx.instance.coinWordFound();
        else
            Sfx.instance.wordFound(withHaptic: true);
        RemoveHintLine(word.item);
        // Comes last because it may end the round.
        Report(index, [first, last]);
    }

    /// <summary>Counts a found word, which may end the round, and marks it in the list.</summary>
    private void Report(int index, Ivec2[]? points)
    {
        puzzle.onLocalMove(index, words[index].indexBeforeShuffle, points);
        updateWordCounter();
        MarkListed(index);
    }

    private void MarkListed(int index)
    {
        var word = words[index];
        word.listed?.markFound(fmtNoColor(word), extra: false, StrikeSeconds);
        // Without a hidden entry there are no blanks to fill, so the other words are left alone.
        if (word.listedHidden is null)
            return;
        word.listedHidden.markFound(fmtNoColor(word), word.content, StrikeSeconds);
        syncLettersForOtherWords(index);
    }

    /// <summary>Fills a found word's letters into the blanks of the words that are still hidden.</summary>
    private void syncLettersForOtherWords(int index)
    {
        foreach (var other in words.Where(word => !word.found))
        {
            // Goes by letter, not by place: finding CAT fills the T and A of TAR, at 0 and 1, and
            // leaves the R blank. A repeated letter is filled wherever it occurs.
            foreach (var (k, letter) in other.content.Index().Where(at => words[index].content.Contains(at.Item)))
            {
                if (tutAlive)
                    other.listedHidden!.animateLetterForTutorial(k, letter.ToString());
                else
                    other.listedHidden!.AnimateToLetter(k, letter.ToString());
            }
        }
    }

    /// <summary>
    /// Runs at each hint and again at the find, so it has to tolerate a word whose coins are
    /// already gone. A coin word must have a listed entry.
    /// </summary>
    private static void UncoverCoinWord(Word word)
    {
        if (!word.isCoinWord)
            return;
        word.listed!.trCoins.Active = false;
        word.listed.deleteCoinsOnWord();
    }
}
