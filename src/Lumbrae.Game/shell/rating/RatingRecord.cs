namespace Lumbrae.Game.Shell;

/// <summary>Whether the player has rated the game, and when they were last asked to.</summary>
public static class RatingRecord
{
    public const string RatedKey = "is_rated";
    public const string AskedAtKey = "last_rate_progress";
    public const int NeverAsked = -1;

    private const int LevelsBetweenPrompts = 10;

    public static bool IsDue =>
        Preferences.GetInt(RatedKey) == 0
        && Progress.Frontier >= FirstPromptAt
        && Progress.Frontier > Preferences.GetInt(AskedAtKey, NeverAsked) + LevelsBetweenPrompts;

    /// <summary>Null in a language that is never asked.</summary>
    private static int? FirstPromptAt =>
        Localization.LanguageCode switch
        {
            LanguageCodes.Arabic or LanguageCodes.Russian or LanguageCodes.Turkish or LanguageCodes.Portuguese => 30,
            LanguageCodes.English => 40,
            _ => null,
        };

    public static void MarkAsked() => Preferences.SetInt(AskedAtKey, Progress.Frontier);

    public static void MarkRated() => Preferences.SetInt(RatedKey, 1);
}
