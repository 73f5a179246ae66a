namespace Lumbrae.Game.Shell;

/// <summary>The stored progress along the main road, in the current language.</summary>
public static class Progress
{
    public const int LevelsPerCategory = 10;
    public const int LevelsPerCountry = 100;

    /// <summary>The id of the furthest level reached: category × 10 + level.</summary>
    public static int Frontier
    {
        get => Math.Max(0, Preferences.GetInt("SelectedCategoryID_" + Localization.LanguageCode));
        set => Preferences.SetInt("SelectedCategoryID_" + Localization.LanguageCode, value);
    }

    /// <summary>The difficulty step at the frontier, from 1.</summary>
    public static int Country
    {
        get => Preferences.GetInt("SelectedCountryNo_" + Localization.LanguageCode, 1);
        set => Preferences.SetInt("SelectedCountryNo_" + Localization.LanguageCode, value);
    }
}
