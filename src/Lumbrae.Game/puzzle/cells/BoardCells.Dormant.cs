namespace Lumbrae.Game.Puzzle;

// Recolouring, and a hint offered on the grid itself: no screen uses them yet.
public sealed partial class BoardCells
{
    public int hintCost = -1;
    public Action? hintFn;

    public void setBackgroundColor(Color color) => imgBoardCellsBackground.Color = color;

    public void animatedWordColors(Color bg, Color fg) =>
        (lineAnimatedWordBG.color, txtAnimatedWordReloaded.Color) = (bg, Color.Black);

    public void setHint(bool enabled, int cost, Action? fn) => (hintCost, hintFn) = enabled ? (cost, fn) : (-1, hintFn);

    public void useHint() { }
}
