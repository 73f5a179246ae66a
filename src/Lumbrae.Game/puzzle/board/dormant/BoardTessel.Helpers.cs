/*
 * Offers stateless measures, random picks within the current round, and ways to halt its timed
 * calls. The picks read words and cellDims, so they only make sense once a round is built.
 * pickMarathonWordIndex leaves its result in idxWordMarathon, which ClearBoard sets back to -1.
 */
namespace Lumbrae.Game.Puzzle;

// Measures, random picks and small switches.
public sealed partial class BoardTessel
{
    public Vector2 wordListMaxSize => bs.scroll.Node.Size;
    public float wordListMarginHorizontal => 2 * wordListHalfMarginHorizontal;
    public float wordListMarginVertical => 2 * wordListHalfMarginVertical;

    public static int calculateFontSizeExtents(Font font, Vector2 extents) => Util.textFittedSize(font, extents);

    /// <summary>
    /// MathF.Round takes halves to the even number: a height of 45 at ratio 0.5 gives 22.
    /// </summary>
    public static int calculateFontSizeByCellSize(Vector2 cell, float ratio) => (int)MathF.Round(cell.Y * ratio);

    public static float calculateLineRadiusByCellSize(Vector2 cell, float ratio) => cell.Y * ratio;

    public int randomWordIndex() => SharedRandom.Next(words.Length);

    public Ivec2 randomCellIndex() => new(SharedRandom.Next(cellDims.x), SharedRandom.Next(cellDims.y));

    public bool hasCell(Ivec2 index) => isIndexOnBoard(index);

    public void setCell(Ivec2 index, Cell cell) => cells[index.x, index.y] = cell;

    /// <summary>
    /// The distance is squared, so 10 units from the start give 0.5, and about 14 reach the cap of
    /// 1.
    /// </summary>
    public float dragSpeedNormalized(Vector2 position) =>
        MathF.Min(1, Vector2.DistanceSquared(position, dragBegPosition) / 200);

    public void pickMarathonWordIndex()
    {
        var open = Array.FindAll(words, word => !word.found);
        // The pick is made among unfound words, then mapped back to its index in words; -1 means
        // none is left.
        idxWordMarathon = open.Length == 0 ? -1 : Array.IndexOf(words, open[SharedRandom.Next(open.Length)]);
    }

    public void resetRoundState() => stopDelayedCalls();

    public void stopDelayedCalls()
    {
        shouldUpdate = false;
        CancelCalls();
    }

    public void showSubs(Action? endFn) { }

    public void makeGridLines(int rows, int cols) { }

    public static IEnumerator<Wait> corBlockClick(float fwait) => Util.coruLoop(null, null, fwait);

    public static void showBanner(bool yes)
    {
        Util.log("hidebanner");
        AdsAdmob.instance?.hideBanner();
    }
}
