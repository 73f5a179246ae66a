/*
 * Brings the cached configuration and the current language's table up to date from the language
 * server. SyncWithServer waits for the configuration, merges it into the live one, then waits for
 * the table if the server's is newer. It shares the configuration and table fields with the rest
 * of the class, so Init must have run first. The merged configuration is saved last, and only when
 * something changed.
 */
namespace Lumbrae.Game.Localisation;

public static partial class Localization
{
    /// <summary>
    /// A routine that fetches the language server's configuration and, when it is newer, the current language's table.
    /// Texts on screen stay as they are. The game itself does not start it.
    /// </summary>
    public static IEnumerator<Wait> SyncWithServer()
    {
        var local = Config;
        if (local.BaseServerURL.Length == 0)
            yield break;

        var configCall = Get(local.GetRuntimeConfigServerFunction);
        yield return configCall.Completion;
        // Stays null when the request fails or the reply does not parse, which ends the routine
        // before anything is changed.
        LocalizationConfigs? server = null;
        CachedJson.Attempt(
            () => server = new(TextOf(configCall)),
            error => $"Config sync is failed. Error : {error} URL : {configCall.Request.Address}"
        );
        if (server is null)
            yield break;

        var changed = AdoptLanguages(server);
        // Table versions are compared even when the configuration is not newer, since the two are
        // numbered separately.
        if (OutdatedLanguage(server) is var (language, version))
        {
            var tableCall = Get(local.GetRuntimeLanguageServerFunction + language.LanguageCode);
            yield return tableCall.Completion;
            CachedJson.Attempt(
                () => AdoptTable(language, version, TextOf(tableCall)),
                error => $"Update current Language is failed. Error {error}"
            );
            // AdoptTable raises the version as its last change to stored state, so the two are
            // equal only if the table was parsed and written.
            changed |= language.Version == version;
        }
        if (changed)
            CachedJson.Attempt(() => local.SaveAsJson(LocalizationConfigs.CONFIG_FILE_CACHE_PATH));
    }

    private static HttpCall Get(string path) => Http.Send(new(HttpMethod.Get, Config.BaseServerURL + path));

    /// <summary>
    /// A failed reply becomes an exception, so that a transport error or a status such as "HTTP
    /// 404" reaches the same handler as bad JSON.
    /// </summary>
    private static string TextOf(HttpCall call) =>
        call.Reply is { IsSuccess: true } reply
            ? reply.Text
            : throw new IOException(call.Error ?? $"HTTP {call.Reply?.Status}");

    private static bool AdoptLanguages(LocalizationConfigs server)
    {
        if (Config.Version >= server.Version)
        {
            Log.Info("Languages are up-to-date");
            return false;
        }
        Log.Info("Languages are updating... (Server -> Local)");
        // AddLanguage skips codes already present, so known languages keep their name and version
        // and none is removed. A new one starts at version 0, so a server table at version 1
        // counts as newer.
        foreach (var language in server.Languages)
            Config.AddLanguage(new(language.LanguageCode, language.Name));
        Config.Version = server.Version;
        return true;
    }

    /// <summary>The current language and the server's version of its table, when that is newer than ours.</summary>
    private static (LocalizationConfigs.Language, int)? OutdatedLanguage(LocalizationConfigs server)
    {
        if (server.GetLanguage(LanguageCode) is not { } theirs || Config.GetLanguage(LanguageCode) is not { } ours)
        {
            Log.Info(LanguageCode + " language is removed in Config");
            return null;
        }
        var versions = $"Local Version : {ours.Version} Server Version : {theirs.Version}";
        if (ours.Version >= theirs.Version)
        {
            Log.Info($"{LanguageCode} is up-to-date.{versions}");
            return null;
        }
        Log.Info($"{LanguageCode} is updating... (Server -> Local)\n {versions}");
        // This is the configuration's own object, so raising its version later also changes what
        // SaveAsJson writes.
        return (ours, theirs.Version);
    }

    private static void AdoptTable(LocalizationConfigs.Language language, int version, string json)
    {
        // Parsing comes first, so a malformed table throws before the cached file or the version
        // is touched.
        var table = JsonToDictionary(json);
        FileStore.Data.WriteText(GetCachedLocalizationDataFilePath(language.LanguageCode), json);
        language.Version = version;
        // The player may have switched language while the reply was on its way.
        if (language.LanguageCode == LanguageCode)
            localizationData = table;
        Log.Info(language.Name + " is cached");
    }
}
