/*
 * Points at words or marks them without a drag by the player. hintCell and tutDrawLineFreeDraw
 * start routines and return at once, while markLines and markOutOfOrder draw their line and finish
 * in MarkPath within the call. The drawing goes through the shared lineAccum, whose colour is set
 * before each line.
 */
namespace Lumbrae.Game.Puzzle;

// Further ways to point at a word, or to mark it found.
public sealed partial class BoardTessel
{
    private Cell? hintedCell;
    private Routine? hintedCellCoru;

    /// <summary>Makes one cell's letter pulse until another is hinted.</summary>
    public void hintCell(Cell cell)
    {
        // The old routine sets its letter's scale on every frame, so it must stop before the scale
        // goes back to 1. Both fields are null on the first call.
        hintedCellCoru?.Stop();
        hintedCell?.txt.Scaled(1);
        (hintedCell, hintedCellCoru) = (cell, StartRoutine(hintCellCoru(cell)));
    }

    /// <summary>Shows or hides a faint line over every word.</summary>
    public void devOnlyToggleWords()
    {
        foreach (var word in words)
        {
            var line = word.devShowLine ??= mkLine();
            (line.Color, line.Node.Active) = (Color.Black.WithAlpha(0.16f), !line.Node.Active);
            lineAccum.realign(line, cellIndexToScreenPoint(word.item.p0), cellIndexToScreenPoint(word.item.pEnd));
        }
    }

    /// <summary>Demonstrates the longest word, and returns its length.</summary>
    public int tutDrawLineFreeDraw()
    {
        // There must be at least one word, since MaxBy throws on an empty sequence of tuples.
        var (index, longest) = words.Index().MaxBy(word => word.Item.content.Length);
        lineAccum.color = puzzle.moveColor;
        StartRoutine(corDrawLineFreeDraw(index, 0.7f));
        return longest.content.Length;
    }

    public void markLines(int wordIndex, Ivec2[] points)
    {
        lineAccum.color = puzzle.moveColor;
        lineAccum.applyLines(points, cellIndexToScreenPoint);
        MarkPath(wordIndex, points);
    }

    /// <summary>Marks a word that someone else found, without disturbing the player's own selection.</summary>
    public void markOutOfOrder(int wordIndex, Ivec2 p0, Ivec2 p1)
    {
        (var playersColor, lineAccum.color) = (lineAccum.color, puzzle.moveColor);
        lineAccum.applyOutOfOrder(cellIndexToScreenPoint(p0), cellIndexToScreenPoint(p1));
        MarkPath(wordIndex, [p0, p1]);
        lineAccum.color = playersColor;
    }

    private void MarkPath(int wordIndex, Ivec2[] points)
    {
        // A separate CharAccum keeps the player's selection in charAccum untouched.
        var path = new CharAccum();
        foreach (var point in points)
            path.cache.push(point, getCell(point).ch);
        path.applyFinish(this, Cell.State.mark);
        // The word is flagged directly, with no call to Claim or Report, which tutApply makes.
        words[wordIndex].found = true;
        MarkListed(wordIndex);
    }

    private IEnumerator<Wait> corDrawLineFreeDraw(int idxWord, float dur)
    {
        var item = words[idxWord].item;
        for (var i = 0; i < item.numLines; i++)
        {
            // A word of three lines calls pushInstance twice, before its second and third trace.
            if (i > 0)
                lineAccum.pushInstance();
            yield return Wait.For(Trace(item.p0ForLine(i), item.p1ForLine(i), dur));
        }
        bs.cells.trTutorialFinger.Active = false;
        // If the word was found during the demonstration, tutApply only removes the drawn lines.
        tutApply(idxWord);
    }

    private static IEnumerator<Wait> hintCellCoru(Cell cell)
    {
        for (var t = Clock.Delta; ; t += Clock.Delta)
        {
            // The phase wraps at 1 and starts half a turn in. The loop has no end of its own:
            // hintCell stops it, or Interrupt with the other routines.
            cell.txt.Scaled(1.5f - Util.oscillate((t + 0.5f) % 1));
            yield return Wait.Frame;
        }
    }
}
