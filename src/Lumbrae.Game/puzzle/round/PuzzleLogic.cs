namespace Lumbrae.Game.Puzzle;

/// <summary>The rules of a round. The game's own rounds are untimed, with straight words that may cross.</summary>
public sealed class PuzzleLogic
{
    public int millisInitialMax;
    public int millisBonusForWord;
    public int millisIdleForHint;
    public int coinRewardWin;
    public int coinRewardTie = 10;
    public int coinRewardLose;

    /// <summary>A word's time bonus restarts the stopwatch instead of extending it.</summary>
    public bool resetDuration;
    public bool findSpecificWord;
    public bool allowIntersection;
    public bool allowBending;

    public bool allowHint => millisIdleForHint > 0;
    public bool isStopwatch => millisInitialMax > 0;
    public bool transparentLines => !allowBending;
}
