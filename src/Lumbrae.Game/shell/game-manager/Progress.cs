namespace Lumbrae.Game.Shell;

/// <summary>The stored progress along the main road, in the current language.</summary>
public static class Progress
{
    public const int LevelsPerCategory = 10;
    public const int LevelsPerCountry = 100;

    /// <summary>The levels that the map offers, which every catalogue holds at the least.</summary>
    public const int LevelsOnTheMap = LevelSelectScene.categoryCount * City.Categories * LevelsPerCategory;

    /// <summary>Far beyond any catalogue. It only keeps a damaged number from breaking the board's size.</summary>
    private const int MostCountries = 1000;

    /// <summary>The id of the furthest level reached: category × 10 + level.</summary>
    public static int Frontier
    {
        get => Math.Max(0, Preferences.GetInt(FrontierKey));
        set => Preferences.SetInt(FrontierKey, value);
    }

    /// <summary>The difficulty step at the frontier, from 1.</summary>
    public static int Country
    {
        get => Math.Clamp(Preferences.GetInt(CountryKey), 1, MostCountries);
        set => Preferences.SetInt(CountryKey, value);
    }

    /// <summary>Followed by the language code.</summary>
    internal const string FrontierKeys = "SelectedCategoryID_";
    internal const string CountryKeys = "SelectedCountryNo_";

    private static string FrontierKey => FrontierKeys + Localization.LanguageCode;
    private static string CountryKey => CountryKeys + Localization.LanguageCode;
}
