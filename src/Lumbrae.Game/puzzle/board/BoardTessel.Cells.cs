namespace Lumbrae.Game.Puzzle;

// The letter cells and where they are. "ss" is screen space: pixels, y up, so row 0 is the bottom row.
public sealed partial class BoardTessel
{
    /// <summary>At this size the body of a letter takes a little over 0.4 of its cell each way.</summary>
    private const float FontSizeToCell = 0.62f;

    public Func<Node> fabChar = null!;
    public Font font_cell = null!;

    public Cell[,] cells = new Cell[0, 0];
    public Ivec2 cellDims;
    public MinMax2 ssBoard;
    public Vector2 ssCell;

    public Vector2 cellDimsInv => Vector2.One / (Vector2)cellDims;
    public MinMax2 ssBoardCellCenters => new(ssBoard.min + ssCell / 2, ssBoard.max - ssCell / 2);

    /// <summary>The centre of a cell.</summary>
    public Vector2 cellIndexToScreenPoint(Ivec2 index) => boardSpaceToScreenPoint((Vector2)index + new Vector2(0.5f));

    public Vector2 boardSpaceToScreenPoint(Vector2 point) => ssBoard.min + point * ssCell;

    public Ivec2 screenPointToCellIndex(Vector2 point) => (Ivec2)((point - ssBoard.min) / ssCell);

    public Ivec2 screenPointToCellIndexClamped(Vector2 point) =>
        Ivec2.Clamp(screenPointToCellIndex(point), Ivec2.zero, cellDims - 1);

    public bool isScreenPointOnBoard(Vector2 point) => ssBoard.intersects(point);

    public bool isIndexOnBoard(Ivec2 index) => index.inRangeExcludeRight(Ivec2.zero, cellDims);

    public Cell getCell(Ivec2 index) => cells[index.x, index.y];

    private void populateCells()
    {
        var grid = bs.cells.trCells;
        cellDims = Generated.dims;
        cells = new Cell[cellDims.x, cellDims.y];
        ssBoard = Util.R2S(grid);
        ssCell = ssBoard.size * cellDimsInv;
        foreach (var pool in (LinePool[])[lineAccum, lineAccumForhint])
        {
            pool.mmLimits = ssBoard;
            pool.xRadius = pool.yRadius = ssCell.Y * lineRadiusRatioToCell;
        }

        for (var y = cellDims.y - 1; y >= 0; y--)
        {
            for (var x = 0; x < cellDims.x; x++)
            {
                var text = grid.Add(fabChar()).Label();
                (text.Font, text.FontSize) = (font_cell, FontSizeToCell * grid.Height / cellDims.y);
                cells[x, y] = new Cell(text, Generated.cells[cellDims.rowColumnToLinearIndex(new(x, y))]);
                cells[x, y].sync();
            }
        }
        // This frame's layout pass is already over.
        Node.UpdateLayout();
    }

    /// <summary>Adds a state to a cell; <see cref="Cell.State.none"/> takes it out of the selection.</summary>
    private void Highlight(Ivec2 index, Cell.State cmd)
    {
        var cell = getCell(index);
        if (cell.empty)
            return;
        cell.txt.Color = Color.Black;
        cell.state = cmd == Cell.State.none ? cell.state & Cell.State.mark : cell.state | cmd;
        if (cmd != Cell.State.test || cell.state.HasFlag(Cell.State.anim))
            return;
        cell.state |= Cell.State.anim;
        StartRoutine(Pulse(cell));
    }

    private IEnumerator<Wait> Pulse(Cell cell)
    {
        yield return Wait.Seconds(0.1f);
        if (cell.state.HasFlag(Cell.State.anim))
            StartRoutine(Util.coruLoop(Swell, null, 0.3f));

        void Swell(float k)
        {
            // The wind may take the letter in mid-pulse.
            if (!cell.empty)
                cell.txt.Scaled(1 + 0.3f * float.SinPi(Twe.smoothStep(k)));
        }
    }

    public sealed class Cell(Label txt, string ch)
    {
        public readonly Label txt = txt;

        /// <summary>The letter.</summary>
        public string ch = ch;
        public State state;

        /// <summary>The wind has faded it, and it no longer answers to the finger.</summary>
        public bool empty;

        [Flags]
        public enum State
        {
            none = 0,

            /// <summary>Part of a found word.</summary>
            mark = 1,

            /// <summary>Part of the selection.</summary>
            test = 2,

            /// <summary>It has pulsed for this selection.</summary>
            anim = 4,
        }

        public void sync() => txt.Text = ch;
    }
}
