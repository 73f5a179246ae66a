namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    // What a selection that may bend needs.
    public sealed partial class CharAccum
    {
        public Ivec2 prevCell => cache.cells[size - 2];

        public void popOne(BoardTessel board)
        {
            board.Highlight(lastCell, Cell.State.none);
            cache.pop(1);
            board.bs.cells.wordTrain(str);
        }

        /// <summary>The cell is among the positions from p to <c>size + q - 1</c>.</summary>
        public bool intersects(Ivec2 cell, int p, int q) => size > 1 && cache.cells.Take(p..(size + q)).Contains(cell);

        public bool intersectsLast(Ivec2 cell) => size > 0 && cell == lastCell;

        public Ivec2[] extractCells() => cache.cells[..size];
    }
}
