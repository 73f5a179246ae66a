namespace Lumbrae.Game.Puzzle;

public sealed partial class PuzzleGen
{
    /// <summary>A placed word.</summary>
    public sealed class Item
    {
        public string word = null!;
        public int bonus;

        /// <summary>The corners of its path: for a straight word, the first and the last cell.</summary>
        public Ivec2[] points = null!;

        /// <summary>How many of its letters hints have uncovered.</summary>
        public int numHints;

        /// <summary>It has a hint line on the board.</summary>
        public bool wordDrawLine;

        /// <summary>One more than the index of its hint line in the pool, or -1.</summary>
        public int wordLineIndex = -1;
        public List<int> wordLineList = [];

        public Item() { }

        public Item(string word, Ivec2[] points) => (this.word, this.points) = (word, points);

        public Item(string word, Ivec2 first, Ivec2 last)
            : this(word, [first, last]) { }

        public Item(string word, Ivec2[] points, int count)
            : this(word, points[..count]) { }

        public Ivec2 p0 => points[0];
        public Ivec2 p1 => points[1];
        public Ivec2 pEnd => points[^1];
        public int numLines => points.Length - 1;
        public bool hasMultipleLines => numLines > 1;
        public bool validForCrossWord => p0.x == p1.x || p0.y == p1.y;
        public bool crossWordVertical => p0.y == p1.y;

        public Ivec2 p0ForLine(int i) => points[i];

        public Ivec2 p1ForLine(int i) => points[i + 1];
    }
}
