/*
 * Measures a round in whole milliseconds of the clock, and ends it once the elapsed time exceeds
 * the limit, which finds can extend.
 */
namespace Lumbrae.Game.Puzzle;

// Timed rounds, for rules that set a limit.
public sealed partial class PuzzleTessel
{
    public const int timerWarnBeforeMillis = 10000;

    public int millisMaxDur;
    public int millisStart;
    public int millisStartConst;
    public int millisPenalty;

    public static int millisNow => (int)MathF.Round(Clock.Time * 1000);
    /// <summary>
    /// The penalty counts as time already spent.
    /// </summary>
    public int millisElapsed => millisNow + millisPenalty - millisStart;
    public int millisElapsedTotal => millisNow + millisPenalty - millisStartConst;

    public void update()
    {
        if (spec.logic.isStopwatch && millisElapsed > millisMaxDur)
            endOfRound(isWin: false);
    }

    private void GrantTimeBonus()
    {
        var bonus = spec.logic.millisBonusForWord;
        // Moving the start leaves millisPenalty in force: a bonus of 5000 with a penalty of 2000
        // leaves 3000.
        if (bonus > 0 && spec.logic.resetDuration)
            (millisStart, millisMaxDur) = (millisNow, bonus);
        else if (bonus > 0)
            millisMaxDur += bonus;
    }
}
