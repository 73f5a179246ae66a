namespace Lumbrae.Game.Puzzle;

public sealed partial class PuzzleGen
{
    public enum GameMode
    {
        Classic = 0,
        HiddenWords = 2,
    }

    /// <summary>A generated puzzle.</summary>
    public sealed class Cache
    {
        public const int LargestSide = 30;

        public string? content = "";
        public string? title = "";
        public string? genre = "";
        public string? subCatType = "";
        public int seed;
        public int coinReward;
        public GameMode gameMode;

        /// <summary>Columns and rows.</summary>
        public Ivec2 dims;

        /// <summary>One letter each, row by row from the bottom.</summary>
        public string[] cells = [];

        /// <summary>The placed words, in alphabetical order.</summary>
        public Item[] solutions = [];
        public Item[] extraSolutions = [];

        /// <summary>1 at [x, y] where the cell holds a filler letter.</summary>
        public int[,] emptyCells = new int[LargestSide, LargestSide];

        /// <summary>The number of filler cells.</summary>
        public int emptCellsCount;

        /// <summary>The coin word's index in <see cref="solutions"/>, or -1.</summary>
        public int wordInvisibleIndex = -1;
    }
}
