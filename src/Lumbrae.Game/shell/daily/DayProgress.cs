namespace Lumbrae.Game.Shell;

/// <summary>What is stored about one day's puzzles, in the current language.</summary>
/// <param name="Date">As yyyy-MM-dd.</param>
public readonly record struct DayProgress(string Date)
{
    private const float Whole = 0.99f;

    /// <summary>Names the day's cache file, and begins its keys.</summary>
    public string Name => $"{Date}-{Localization.LanguageCode}";

    /// <summary>How much of the day is done, from 0 to 1.</summary>
    public float Share => Preferences.GetFloat(Name + "-percentage");

    public bool IsComplete => Share >= Whole;

    public bool HasCrown => IsComplete && Preferences.GetFloat(Name + "-crownPercentage") >= Whole;

    /// <summary>The index of the puzzle to play next; past the last one when the day is done.</summary>
    public int Current(DailyPuzzleDayJSON day) =>
        Preferences.GetInt(Date) >= day.size ? int.MaxValue : Preferences.GetInt(Name + "-progress");

    /// <summary>Moves on from a solved puzzle, unless it was a replay. True when that earns the day's reward.</summary>
    public bool Advance(DailyPuzzleDayJSON day, int solved)
    {
        if (solved != Current(day))
            return false;
        var count = day.puzzles!.Length;
        Preferences.SetInt(Name + "-progress", solved + 1);
        Preferences.SetFloat(Name + "-percentage", (solved + 1f) / count);

        // Merging accounts can move the progress back, so the reward has a mark of its own.
        if (solved + 1 < count || Preferences.Has(Name + "-rewarded"))
            return false;
        Preferences.SetInt(Name + "-rewarded", 1);
        return true;
    }
}
