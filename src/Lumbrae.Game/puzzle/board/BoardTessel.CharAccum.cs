namespace Lumbrae.Game.Puzzle;

public sealed partial class BoardTessel
{
    /// <summary>The selection: its cells and the letters that they spell.</summary>
    public sealed partial class CharAccum
    {
        public readonly Cache cache = new();

        /// <summary>The selection as it was before the last rebuild.</summary>
        public readonly Cache saved = new();

        public int size => cache.size;
        public string str => cache.str;
        public string rev => cache.rev;
        public Ivec2 firstCell => cache.cells[0];
        public Ivec2 lastCell => cache.cells[size - 1];

        public void push(BoardTessel board, Ivec2 cell)
        {
            board.Highlight(cell, Cell.State.test);
            cache.push(cell, board.getCell(cell).ch);
            board.bs.cells.wordTrain(str);
        }

        public void pushInitial(BoardTessel board, Ivec2 cell) => pushFull(board, [cell]);

        /// <summary>Replaces the selection.</summary>
        public void pushFull(BoardTessel board, ReadOnlySpan<Ivec2> points)
        {
            cache.reset();
            foreach (var point in points)
                push(board, point);
        }

        /// <summary>Empties the selection for a rebuild, remembering what it was.</summary>
        public void SaveAndReset()
        {
            saved.CopyFrom(cache);
            cache.reset();
        }

        /// <summary>Releases the cells that the rebuild has left behind.</summary>
        public void pushCompareSaved(BoardTessel board)
        {
            for (var i = 0; i < saved.size; i++)
            {
                if (i >= size || saved.cells[i] != cache.cells[i])
                    board.Highlight(saved.cells[i], Cell.State.none);
            }
        }

        /// <summary>Gives a state to the selected cells, and to all on the straight paths between them.</summary>
        public void applyFinish(BoardTessel board, Cell.State cmd)
        {
            apply(board, cmd);
            if (size > 0)
                board.Highlight(lastCell, cmd);
        }

        /// <summary>The same, short of the last cell.</summary>
        public void apply(BoardTessel board, Cell.State cmd)
        {
            for (var i = 1; i < size; i++)
            {
                for (var at = cache.cells[i - 1]; at != cache.cells[i]; at += Ivec2.Sign(cache.cells[i] - at))
                    board.Highlight(at, cmd);
            }
        }

        public sealed class Cache
        {
            public string str = "";

            /// <summary>The letters backwards.</summary>
            public string rev = "";
            public int size;
            public Ivec2[] cells = new Ivec2[512];

            public int push(Ivec2 point, string ch)
            {
                if (size == cells.Length)
                    Array.Resize(ref cells, 2 * size);
                cells[size] = point;
                (str, rev) = (str + ch, ch + rev);
                return ++size;
            }

            public void pop(int n)
            {
                size = Math.Max(0, size - n);
                (str, rev) = (str[..size], rev[^size..]);
            }

            public void reset() => pop(size);

            public void CopyFrom(Cache other)
            {
                Array.Resize(ref cells, Math.Max(cells.Length, other.cells.Length));
                Array.Copy(other.cells, cells, other.size);
                (str, rev, size) = (other.str, other.rev, other.size);
            }
        }
    }
}
