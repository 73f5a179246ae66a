namespace Lumbrae.Game.Puzzle;

public sealed partial class PuzzleTessel
{
    /// <summary>How far the round has come.</summary>
    public sealed class State
    {
        public PuzzleGen.Cache? cache;
        public int numWordsFound;
        public int numWorsFoundExtra;
        public int numHintsUsed;

        /// <summary>Where a hint starts its search for an unfinished word.</summary>
        public int hintWordIndex;

        /// <summary>One slot for each placed word, filled in the order of finding.</summary>
        public ContinuationWord[] wordsFound = [];

        /// <summary>The stopwatch at the last find.</summary>
        public int millisElapsed;
    }

    /// <summary>A found word: its index in the board's list, and its cells.</summary>
    public struct ContinuationWord
    {
        public Ivec2[]? points;
        public int idx;

        public void fill(int _i, Ivec2[]? _points) => (idx, points) = (_i, _points);
    }
}
