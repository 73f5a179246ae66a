using System.Text;

namespace Lumbrae.Game.Data;

/// <summary>Loads a language's catalogue: the built-in one at first, and later its copy, which the server may update.</summary>
public static class GameDataManager
{
    private static readonly List<LevelOfPuzzle> levels = [];
    private static readonly List<LevelOfPuzzle> puzzles = [];
    private static string? loadedLanguage;

    public static List<LevelOfPuzzle> Levels => levels;
    public static List<LevelOfPuzzle> Puzzles => puzzles;
    public static int DataVersion { get; set; }

    /// <summary>Whether the language's built-in catalogue has been copied into the data folder.</summary>
    public static bool WasCopied(string lang) => Preferences.GetInt(CopiedKey(lang)) == 1;

    /// <summary>Loads the built-in catalogue and makes the copy.</summary>
    public static void LoadGameData(string lang)
    {
        var text = Assets.Text("Puzzles/puzzles_" + lang);
        var catalogue = Catalogue.TryRead(text);
        Use(lang, catalogue);
        if (catalogue is null)
        {
            Log.Error($"There is no built-in catalogue for {lang}.");
            return;
        }
        DataVersion = catalogue.Version;
        if (!WriteCopy(lang, text!))
            return;
        GameManager.instance.firstTimeForJSON = true;
        Preferences.SetInt(CopiedKey(lang), 1);
    }

    /// <summary>
    /// Loads the copy and asks for a newer one. A lost copy, or one that is damaged or cannot play every level, gives
    /// way to the built-in catalogue; a copy that is there but unfit is set aside first.
    /// </summary>
    public static void LoadLocalJson(string lang)
    {
        var (catalogue, text) = ReadCopy(lang);
        if (catalogue is null)
        {
            LoadGameData(lang);
            return;
        }
        if (Log.Enabled)
            Log.Info("---------------------Current path in load game dat after : " + LogText.Of(text!));
        Use(lang, catalogue);
        LogCategoryCount();
        Log.Info($"---------***Itempuzzleleve  Count: {catalogue.Levels.Count}");
        OrvaneDatabaseControl.instance?.GetJsonUpdate(Digits.Of(catalogue.UpdatedAt));
    }

    /// <summary>Takes the server's answer for a language, which need not be the one in play any more.</summary>
    public static void GetDBJson(string lang, string data)
    {
        var validity = Catalogue.ValidityOf(data);
        if (validity is not (null or "true"))
        {
            Log.Info("----------------Is Valid Not Null : " + LogText.Of(validity));
        }
        else if (validity is null || Catalogue.TryRead(data) is not { } update)
        {
            Log.Info("------------------- Root is not correct !!!!!!!");
        }
        else if (WriteCopy(lang, data) && lang == loadedLanguage)
        {
            Use(lang, update);
            LogCategoryCount();
        }
    }

    private static void Use(string lang, Catalogue? catalogue)
    {
        loadedLanguage = lang;
        levels.Clear();
        levels.AddRange(catalogue?.Categories ?? []);
        GameManager.instance.levelCategoryList.Clear();
        GameManager.instance.levelCategoryList.AddRange(catalogue?.Levels ?? []);
    }

    private static void LogCategoryCount() => Log.Info($"---------------***lEVELS Count:  {levels.Count}");

    private static (Catalogue?, string?) ReadCopy(string lang)
    {
        var (catalogue, text) = ((Catalogue?)null, (string?)null);
        DataFiles.Attempt(() =>
            catalogue = FileStore.Data.ReadOrRecover(
                CopyName(lang),
                HttpRequest.LargestReply,
                file =>
                    Catalogue.TryRead(text = Encoding.UTF8.GetString(file))
                    ?? throw new InvalidDataException("It is no catalogue from which every level can be played.")
            )
        );
        return (catalogue, text);
    }

    private static bool WriteCopy(string lang, string text) =>
        DataFiles.Attempt(() => FileStore.Data.WriteText(CopyName(lang), text));

    private static string CopiedKey(string lang) => "FirstTimeForJSON_" + lang;

    private static string CopyName(string lang) => $"puzzles_{lang}.json";
}
