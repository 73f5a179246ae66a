using System.Globalization;

namespace Lumbrae.Game.Data;

/// <summary>What is stored about one day's puzzles in one language.</summary>
public readonly record struct DayProgress(string Date, string Language)
{
    private const string DateForm = "yyyy-MM-dd";
    private const float Whole = 0.99f;

    /// <summary>That day in the current language.</summary>
    public DayProgress(string date)
        : this(date, Localization.LanguageCode) { }

    /// <summary>Names the day's cache file, and begins its keys.</summary>
    public string Name => $"{Date}-{Language}";

    /// <summary>A real date in one of our languages. No other words of a server may name a file.</summary>
    public bool IsReal =>
        DateOnly.TryParseExact(Date, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out _)
        && Localization.Languages.Select(language => language.LanguageCode).Contains(Language);

    /// <summary>How much of the day is done, from 0 to 1.</summary>
    public float Share => Preferences.GetFloat(ShareKey);

    public bool IsComplete => Share >= Whole;

    public bool HasCrown => IsComplete && Preferences.GetFloat(Name + "-crownPercentage") >= Whole;

    private string SolvedKey => Name + "-progress";
    private string ShareKey => Name + "-percentage";
    private string RewardedKey => Name + "-rewarded";

    public static string DateOf(DateTime day) => day.ToString(DateForm, CultureInfo.InvariantCulture);

    /// <summary>The index of the puzzle to play next; past the last one when the day is done.</summary>
    public int Current(DailyPuzzleDayJSON day) =>
        Preferences.GetInt(Date) >= day.size ? int.MaxValue : Math.Max(0, Preferences.GetInt(SolvedKey));

    public void Store(int solved, int outOf)
    {
        Preferences.SetInt(SolvedKey, solved);
        Preferences.SetFloat(ShareKey, (float)solved / outOf);
    }

    /// <summary>Moves on from a solved puzzle, unless it was a replay. True when that earns the day's reward.</summary>
    public bool Advance(DailyPuzzleDayJSON day, int solved)
    {
        if (solved != Current(day))
            return false;
        var count = day.puzzles!.Length;
        Store(solved + 1, count);

        // Merging accounts can move the progress back, so the reward has a mark of its own.
        if (solved + 1 < count || Preferences.Has(RewardedKey))
            return false;
        Preferences.SetInt(RewardedKey, 1);
        return true;
    }
}
