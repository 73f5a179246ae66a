namespace Lumbrae.Game.Tests;

/// <summary>The built-in texts by key, read once for each language.</summary>
internal static class TextTables
{
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = LanguageCodes.All.ToDictionary(
        language => language,
        language => Localization.JsonToDictionary(Assets.Text(Localization.RESOURCE_FOLDER + language)!)
    );

    public static Dictionary<string, string> Of(string language) => Tables[language];
}
