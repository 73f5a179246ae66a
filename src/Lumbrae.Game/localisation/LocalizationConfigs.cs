using System.Text.Encodings.Web;
using System.Text.Json;
using Common.Extensions.String;

namespace Lumbrae.Game.Localisation;

/// <summary>Which languages exist, which is the default, and where newer tables can be fetched.</summary>
public sealed class LocalizationConfigs()
{
    public const string CONFIG_FILE_RESOURCE_PATH = "Localizations/LocalizationConfig";

    public static LocalizationConfigs? instance;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<Language> languages = [];

    /// <exception cref="JsonException">The text is not a configuration.</exception>
    public LocalizationConfigs(string json)
        : this()
    {
        if (JsonSerializer.Deserialize<Stored>(json, Json) is not { Languages: { } entries } stored)
            throw new JsonException("A language configuration needs \"languages\".");
        foreach (var entry in entries)
        {
            if (entry is not { Code: { } code, Name: { } name } || !Localisation.LanguageCodes.IsWellFormed(code))
                throw new JsonException("Every language needs a name and a plain code.");
            AddLanguage(new(code, name, entry.Version));
        }
        if (!string.IsNullOrEmpty(stored.Default))
            DefaultLanguageCode = stored.Default;
        Version = stored.Version;
        BaseServerURL = stored.BaseServerURL ?? "";
        GetRuntimeConfigServerFunction = stored.GetRuntimeConfigServerFunction ?? "";
        GetRuntimeLanguageServerFunction = stored.GetRuntimeLanguageServerFunction ?? "";
    }

    public static string CONFIG_FILE_CACHE_PATH => FileStore.Data.PathOf("LocalizationConfig.json");

    public string DefaultLanguageCode { get; set; } = "";
    public int Version { get; set; }

    /// <summary>Empty when there is no language server.</summary>
    public string BaseServerURL { get; set; } = "";
    public string GetRuntimeConfigServerFunction { get; set; } = "";
    public string GetRuntimeLanguageServerFunction { get; set; } = "";

    public List<Language> Languages => [.. languages];
    public List<string> LanguageCodes => languages.ConvertAll(language => language.LanguageCode);

    public static LocalizationConfigs LoadFromCacheOrResource() =>
        instance =
            CachedJson.Read(CONFIG_FILE_CACHE_PATH, "Config", json => new LocalizationConfigs(json), UnfitnessOf)
            ?? instance
            ?? LoadFromResource();

    public static LocalizationConfigs LoadFromResource() => instance = ReadResource();

    private static LocalizationConfigs ReadResource() =>
        Assets.Text(CONFIG_FILE_RESOURCE_PATH) is { } json ? new(json) : new();

    /// <summary>
    /// Why a configuration that the language server left cannot be used, or null. It may add languages to the built-in
    /// one but leave none out, since the screens offer each of them, and the game must be able to start in its default.
    /// </summary>
    private static string? UnfitnessOf(LocalizationConfigs cached)
    {
        if (ReadResource().LanguageCodes.Except(cached.LanguageCodes).FirstOrDefault() is { } missing)
            return $"it leaves out {missing}.";
        return Localization.HasTable(cached.DefaultLanguageCode)
            ? null
            : $"its default language, \"{cached.DefaultLanguageCode}\", has no text table.";
    }

    /// <summary>A code that is already there is ignored. The first language becomes the default.</summary>
    public void AddLanguage(Language language)
    {
        if (!languages.Contains(language))
            languages.Add(language);
        if (languages is [var only])
            DefaultLanguageCode = only.LanguageCode;
    }

    public Language? GetLanguage(string code) => languages.Find(language => language.LanguageCode == code);

    public void SaveAsJson(string filePath)
    {
        var stored = new Stored(
            DefaultLanguageCode,
            Version,
            BaseServerURL,
            GetRuntimeLanguageServerFunction,
            GetRuntimeConfigServerFunction,
            [
                .. languages.Select(language => new StoredLanguage(
                    language.LanguageCode,
                    language.Version,
                    language.Name
                )),
            ]
        );
        FileStore.Data.WriteText(filePath, JsonSerializer.Serialize(stored, Json).DecodeEncodedNonAsciiCharacters());
    }

    /// <summary>Two languages are the same when their codes are.</summary>
    public sealed class Language(string languageCode, string name, int version = 0)
    {
        public string LanguageCode => languageCode;
        public string Name => name;

        /// <summary>The version of the language's text table.</summary>
        public int Version { get; set; } = version;

        public override bool Equals(object? obj) => obj is Language other && other.LanguageCode == LanguageCode;

        public override int GetHashCode() => LanguageCode.GetHashCode(StringComparison.Ordinal);

        public override string ToString() => $"[Language: LangageCode={LanguageCode}, Name={Name}, Version={Version}]";
    }

    private sealed record Stored(
        string? Default,
        int Version,
        string? BaseServerURL,
        string? GetRuntimeLanguageServerFunction,
        string? GetRuntimeConfigServerFunction,
        StoredLanguage?[]? Languages
    );

    private sealed record StoredLanguage(string? Code, int Version, string? Name);
}
