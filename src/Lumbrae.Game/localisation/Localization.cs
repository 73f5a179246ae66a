using System.Globalization;
using System.Text.Json;

namespace Lumbrae.Game.Localisation;

/// <summary>The current language and its texts. A language's code is its English name; see <see cref="LanguageCodes"/>.</summary>
public static partial class Localization
{
    public const string VERSION = "4.0.0";
    public const string RESOURCE_FOLDER = "Localizations/";

    private const string StoredCodeKey = "languageCode";

    private static LocalizationConfigs? config;
    private static string? currentLanguageCode;
    private static Dictionary<string, string>? localizationData;

    public delegate void OnLanguageCodeChangeDelegate();

    /// <summary>Raised after a switch, with the new table in place.</summary>
    public static event OnLanguageCodeChangeDelegate? OnLanguageCodeChangeEvent;

    public static bool IsInited => config is not null && localizationData is not null;

    /// <summary>Empty before <see cref="Init"/>. Setting it switches the language and stores the choice.</summary>
    public static string LanguageCode
    {
        get => currentLanguageCode ?? "";
        set
        {
            var codes = Config.LanguageCodes;
            if (value == currentLanguageCode)
                return;
            if (!codes.Contains(value))
                throw new NotSupportedException("This Language is not supported : " + value);
            // The table comes first, so that a language without one leaves everything as it was.
            (localizationData, currentLanguageCode) = (RequireTable(value), value);
            Preferences.SetString(StoredCodeKey, value);
            OnLanguageCodeChangeEvent?.Invoke();
        }
    }

    public static List<LocalizationConfigs.Language> Languages => Config.Languages;

    /// <summary>For letter case, which follows the game's language and not the machine's.</summary>
    public static CultureInfo Culture => LanguageCodes.CultureOf(LanguageCode);

    public static bool IsRightToLeft => LanguageCode == LanguageCodes.Arabic;

    private static LocalizationConfigs Config => IsInited ? config! : throw NotInited();

    public static void Init()
    {
        if (IsInited)
            return;
        config = LocalizationConfigs.LoadFromCacheOrResource();
        var (fallback, system) = (config.DefaultLanguageCode, Device.Facts.SystemLanguage);
        var code = Preferences.GetString(StoredCodeKey, config.LanguageCodes.Contains(system) ? system : fallback);
        (localizationData, currentLanguageCode) = LoadTable(code) is { } table
            ? (table, code)
            : (RequireTable(fallback), fallback);
    }

    /// <summary>The key's text with [0], [1]... filled in. A key without a text comes back as it is.</summary>
    public static string GetText(string key, params ReadOnlySpan<object?> args)
    {
        if (!(localizationData ?? throw NotInited()).TryGetValue(key, out var text) || text.Length == 0)
        {
            Log.Warning($"{key} {currentLanguageCode}, value is empty or not exist");
            return key;
        }
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] is { } value)
                text = text.Replace(
                    $"[{i}]",
                    Convert.ToString(value, CultureInfo.InvariantCulture),
                    StringComparison.Ordinal
                );
        }
        return text;
    }

    /// <summary>A language's name in that language, so that players can find theirs from any other.</summary>
    public static string NameOf(string code) => Config.GetLanguage(code)?.Name ?? code;

    public static void RefreshLocalizationData() => localizationData = RequireTable(LanguageCode);

    public static string GetCachedLocalizationDataFilePath(string code) => FileStore.Data.PathOf(code + ".json");

    /// <exception cref="JsonException">The text is not a table.</exception>
    public static Dictionary<string, string> JsonToDictionary(string json) =>
        (
            JsonSerializer.Deserialize<Table>(json, JsonSerializerOptions.Web)?.Data
            ?? throw new JsonException("A text table needs \"data\".")
        ).ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    private static InvalidOperationException NotInited() => new("Call Init function first");

    private static Dictionary<string, string> RequireTable(string code) =>
        LoadTable(code) ?? throw new FileNotFoundException(code + " is not found in Resource !");

    /// <summary>Whether a language has a table that can be read, built in or cached.</summary>
    internal static bool HasTable(string code) => LoadTable(code) is not null;

    private static Dictionary<string, string>? LoadTable(string code) =>
        !LanguageCodes.IsWellFormed(code)
            ? null
            : LoadCachedTable(code)
                ?? (Assets.Text(RESOURCE_FOLDER + code) is { } json ? JsonToDictionary(json) : null);

    private static Dictionary<string, string>? LoadCachedTable(string code) =>
        CachedJson.Read(GetCachedLocalizationDataFilePath(code), "Language", JsonToDictionary);

    private sealed record Table(Dictionary<string, JsonElement>? Data);
}
