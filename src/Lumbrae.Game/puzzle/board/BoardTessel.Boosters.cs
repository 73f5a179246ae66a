/*
 * Runs the two boosters from button press to animation. A hint goes from useHint through
 * hintforLine, which takes the payment, to drawLineForHint and corAnimateLine; its progress is
 * kept on the word's item, in numHints and wordLineIndex. The wind sets the empty flag on filler
 * cells, which Highlight then ignores. ResetBoosters makes the wind usable again and refreshes
 * both displays, while FollowStocks redraws a count only when it differs from the one last shown.
 */
namespace Lumbrae.Game.Puzzle;

// The hint and the wind. Each is paid with one of its stock or, failing that, with coins.
public sealed partial class BoardTessel
{
    public const int HintPrice = 100;
    public const int WindPrice = 200;

    public Button btnHint = null!;
    public Label txtHintCount = null!;

    /// <summary>The price tag, and the stock badge that shows instead.</summary>
    public Node txtHintPrize = null!;
    public Node userHint = null!;

    /// <summary>The wind's button.</summary>
    public Button btnDelEmptyCells = null!;
    public Label txtWindCount = null!;
    public Node txtWindPrize = null!;
    public Node userWind = null!;

    /// <summary>
    /// The stocks as last displayed, written by the sync methods and compared in FollowStocks.
    /// </summary>
    private int shownHints;
    private int shownWinds;

    /// <summary>Uncovers one more letter of the first unfinished word. The player's coins must exceed the price.</summary>
    public void useHint()
    {
        if (!IsOpen || (User.user_hints < 1 && User.coins <= HintPrice))
            return;
        // The search begins at hintWordIndex, so earlier words are passed over. A three-letter
        // word qualifies while numHints is 0, 1 or 2; at 3 it is fully uncovered and the search
        // moves on. When nothing qualifies, the method returns before any payment.
        var index = Array.FindIndex(
            words,
            puzzle.state.hintWordIndex,
            word => !word.found && word.item.numHints < word.content.Length
        );
        if (index < 0)
            return;
        // Raised before the line is drawn, because drawLineForHint works out the line's end from
        // the new count.
        words[index].item.numHints++;
        hintforLine(index);
    }

    /// <summary>The wind: fades every filler letter, once in a round.</summary>
    public void useDelEmptyCells()
    {
        if (!IsOpen)
            return;
        btnDelEmptyCells.Interactable = false;
        if (User.user_winds < 1 && User.coins < WindPrice)
            return;
        User.RemoveBundleData("wind", WindPrice);
        syncUserWindCount();
        for (var x = 0; x < cellDims.x; x++)
        {
            for (var y = 0; y < cellDims.y; y++)
            {
                // Each cell gets a routine of its own, so the letters fade side by side.
                if (Generated.emptyCells[x, y] == 1)
                    StartRoutine(corEmptyCells(cells[x, y]));
            }
        }
    }

    public void syncUserHintCount()
    {
        Util.log($"------UserHints  :{User.user_hints}");
        ShowStock("Hint", shownHints = User.user_hints, txtHintCount, userHint, txtHintPrize);
    }

    public void syncUserWindCount()
    {
        Util.log($"------UserWind  :{User.user_winds}");
        ShowStock("Wind", shownWinds = User.user_winds, txtWindCount, userWind, txtWindPrize);
    }

    /// <summary>
    /// The wind is offered only from a count of three upwards.
    /// </summary>
    public void syncWindButton() => btnDelEmptyCells.Node.Active = Generated.emptCellsCount > 2;

    private void ResetBoosters()
    {
        btnDelEmptyCells.Interactable = true;
        syncUserHintCount();
        syncUserWindCount();
        syncWindButton();
    }

    // The prize wheel and the server can add to a stock in the middle of a round.
    private void FollowStocks()
    {
        if (shownHints != User.user_hints)
            syncUserHintCount();
        if (shownWinds != User.user_winds)
            syncUserWindCount();
    }

    private static void ShowStock(string booster, int stock, Label count, Node badge, Node price)
    {
        (badge.Active, price.Active) = (stock > 0, stock <= 0);
        count.Text = $"{stock}";
        if (stock <= 0)
            Util.log($"{booster} <<<<< : {stock}");
    }

    private void hintforLine(int numWord)
    {
        User.RemoveBundleData("hint", HintPrice);
        syncUserHintCount();
        lineAccumForhint.color = Color.Red;
        Util.log($"choice word : {words[numWord].content} ,  word numhints {words[numWord].item.numHints}");
        drawLineForHint(numWord);
    }

    private void drawLineForHint(int idxWord)
    {
        var (item, pool) = (words[idxWord].item, lineAccumForhint);
        Sfx.instance.hint();
        item.wordDrawLine = true;
        // Steps from the first letter towards the last, one cell fewer than the number of hints.
        // With p0 (2,3), pEnd (5,3) and two hints, the sign is (1,0) and the line ends at (3,3);
        // the first hint ends on p0 itself.
        var uncovered = item.p0 + Ivec2.Sign(item.pEnd - item.p0) * (item.numHints - 1);
        pool.pushTemporary(cellIndexToScreenPoint(item.p0), cellIndexToScreenPoint(uncovered));
        // Recorded at the word's first hint only, so later hints keep the same line. The number is
        // a count and so starts at one, which is why lines is read at wordLineIndex - 1.
        if (item.wordLineIndex < 0)
            item.wordLineIndex = pool.numEnabled;
        Util.log($"Wordline index add to num applied : {pool.numApplied} , num enable {pool.numEnabled}");
        // Once the last letter is uncovered the line is kept, and the next hinted word gets
        // another.
        if (item.numHints == item.word.Length)
            pool.apply();
        // The first hint already takes the coins off a coin word.
        UncoverCoinWord(words[idxWord]);
        StartRoutine(corAnimateLine(idxWord, uncovered));
    }

    private IEnumerator<Wait> corAnimateLine(int idxWord, Ivec2 ch)
    {
        var line = lineAccumForhint.lines[words[idxWord].item.wordLineIndex - 1];
        line.ScaleTo(1.05f, 0.2f);
        // Replaces the selection with the uncovered cell, which highlights it and sets off its
        // pulse.
        charAccum.pushInitial(this, ch);
        yield return Wait.Seconds(0.3f);
        line.ScaleTo(1, 0.2f);
    }

    /// <summary>
    /// Clearing wordDrawLine makes a second call harmless, and a word that was never hinted has no
    /// line to remove.
    /// </summary>
    private void RemoveHintLine(PuzzleGen.Item item)
    {
        if (item.wordDrawLine)
            lineAccumForhint.clearOnlySelf(item.wordLineIndex);
        item.wordDrawLine = false;
    }

    /// <summary>
    /// Not an iterator itself: the flag and the shrinking take effect as soon as it is called, and
    /// only the fade runs over time. The starting colour is captured once, so each step sets the
    /// alpha afresh, never below 0.2.
    /// </summary>
    private static IEnumerator<Wait> corEmptyCells(Cell cell)
    {
        const float Faintest = 0.2f;
        var color = cell.txt.Color;
        cell.empty = true;
        cell.txt.ScaleTo(0.65f, 0.2f);
        return Util.coruLoop(k => cell.txt.Color = color.WithAlpha(MathF.Max(Faintest, 1 - Twe.ipow5(k))), null, 1.2f);
    }
}
