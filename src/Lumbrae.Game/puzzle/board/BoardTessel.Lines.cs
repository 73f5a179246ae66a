namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    public Func<Image3Slices> fabLine3Slice = null!;
    public Func<Image3Slices> fabLine3SliceForHint = null!;

    /// <summary>The colours that presses take in turn; at least ten.</summary>
    public Color[] lineColor = null!;

    /// <summary>Half a line's thickness, as a fraction of a cell.</summary>
    public float lineRadiusRatioToCell;

    public LineAccum lineAccum = null!;
    public LineAccumForHint lineAccumForhint = null!;

    /// <summary>Gives the round two empty line pools.</summary>
    private void makeLineTessel(bool byPop)
    {
        (lineAccum ??= new(mkLine)).clear();
        (lineAccumForhint ??= new(mkLineForHint)).clear();
        lineAccumForhint.apply();
    }

    private Image3Slices mkLine() => bs.cells.trLines.Add(fabLine3Slice().Inactive());

    private Image3Slices mkLineForHint() => bs.cells.trLinesForHint.Add(fabLine3SliceForHint().Inactive());

    /// <summary>The selection line, and the lines that stay on found words.</summary>
    public sealed class LineAccum(Func<Image3Slices> fn) : LinePool(fn)
    {
        public void pushItnitial(Color col, Vector2 p0) => StartWithDot(col, p0);

        public void clearOnlySelf(int idx)
        {
            apply();
            lines[idx].Node.Active = false;
            LogCounts();
        }
    }

    /// <summary>One line for each hinted word; it is kept once it covers the whole word.</summary>
    public sealed class LineAccumForHint(Func<Image3Slices> fn) : LinePool(fn)
    {
        public void pushInitial(Color col, Vector2 p0) => StartWithDot(col, p0);

        public override void apply()
        {
            base.apply();
            LogCounts();
        }

        /// <summary>Hides one word's line, given the word's <see cref="PuzzleGen.Item.wordLineIndex"/>.</summary>
        public void clearOnlySelf(int idx)
        {
            LogCounts("Clear only sef ");
            if (inProgress && idx == numEnabled)
                popOne();
            else
                lines[idx - 1].Node.Active = false;
        }
    }
}
