/*
 * Solves words without a finger, for trying out the game. markWordFound sends a word through the
 * same Claim and wordFoundLoop as a dragged one, using the ends stored in its item, and
 * devOnlyAutocomplete repeats that until the board is no longer open.
 */
namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    public Button btnAutoComplete = null!;

    public void devOnlyAutocomplete()
    {
        // The loop relies on the last find closing the board: with no unfound word left, FindIndex
        // would give -1, which is no valid index.
        while (IsOpen)
        {
            markWordFound(idxWordMarathon != -1 ? idxWordMarathon : Array.FindIndex(words, word => !word.found));
            // Releases the restriction to one word, so the next pass can take any other.
            idxWordMarathon = -1;
        }
    }

    public void markWordFound(int idx)
    {
        var word = words[idx];
        if (word.found)
            return;
        lineAccum.pushItnitial(puzzle.moveColor, cellIndexToScreenPoint(word.item.p0));
        Claim(word);
        wordFoundLoop(idx, word.item.p0, word.item.pEnd);
    }

    /// <summary>In debug mode, shows the button that solves the board, and logs the solution for scripts to play.</summary>
    private void OfferDeveloperAids()
    {
        btnAutoComplete.Node.Active = GameManager.instance.debugMode;
        if (GameManager.instance.debugMode)
            Util.log(
                "Board words: "
                    + string.Join(
                        "; ",
                        words.Select(word => $"{word.content} {Pixel(word.item.p0)} {Pixel(word.item.pEnd)}")
                    )
            );

        string Pixel(Ivec2 cell)
        {
            var point = (Ivec2)cellIndexToScreenPoint(cell);
            return $"{point.x},{point.y}";
        }
    }
}
