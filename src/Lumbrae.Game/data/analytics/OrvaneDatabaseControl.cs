/*
 * Turns records into JSON and posts them, and fetches catalogue changes, each as a routine that
 * waits for its HTTP call. Requests pass through Send, which signs them for the development or the
 * production app according to a static flag that OnStart sets. A failed call is only logged. A
 * catalogue reply goes on to GameDataManager, which decides whether to store and use it.
 */
using System.Text;

namespace Lumbrae.Game.Data;

/// <summary>The client of the analytics server: posts records, never twice, and asks for catalogue updates.</summary>
public sealed partial class OrvaneDatabaseControl : Component
{
    public const string ANALYTICS_SERVER_URL_CLASSES = "classes/";
    public const string BACKGROUND_URL = "";

    /// <summary>
    /// Null until OnCreate runs, which is why GameDataManager reaches it with a null-conditional
    /// call.
    /// </summary>
    public static OrvaneDatabaseControl instance = null!;

    // Until the component starts and learns the game's mode.
    private static bool isDevelopment = true;

    public static string ANALYTICS_SERVER_URL => GameSettings.Current.AnalyticsServer;
    public static string ANALITYCS_API_KEY => GameSettings.Current.AnalyticsUser;
    public static string ANALITYCS_SECRET_KEY => AppOf(isDevelopment).Secret;
    public static string ANALITYCS_APP => AppOf(isDevelopment).Name;

    public void RecordAnalyticsData(AnalyticsData record) => StartRoutine(RecordingAnalyticsDat(record));

    public void RecordAnalyticsUserData(AnalyticsUser record) => StartRoutine(RecordingAnalyticsUserDat(record));

    public void RecordAnalyticsUserProgressData(AnalyticsUserProgress record) =>
        StartRoutine(RecordingAnalyticsUserProgressDat(record));

    public void RecordAnalyticsTransactionData(AnalyticsTransactionData record) =>
        StartRoutine(RecordingAnalyticsTransactionDat(record));

    /// <summary>Asks whether the current language's catalogue has changed since that time stamp.</summary>
    public void GetJsonUpdate(string updated_at) => StartRoutine(GetJsonUpdateT(updated_at));

    /// <summary>
    /// The server address must end in a slash, since paths are appended to it directly.
    /// </summary>
    internal static string CatalogueAddress(string lang) => $"{ANALYTICS_SERVER_URL}config/puzzles_{lang}";

    /// <summary>
    /// Takes the mode as an argument, so a caller can sign for either app. Secret and app name come
    /// from the same AppOf pair and must stay matched; the user is the same in both modes.
    /// </summary>
    internal static void Sign(HttpRequest request, bool development)
    {
        request.Headers["user"] = LogText.Secret(ANALITYCS_API_KEY);
        request.Headers["secret"] = LogText.Secret(AppOf(development).Secret);
        request.Headers["app"] = AppOf(development).Name;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Needs GameManager.instance to be set by now. Requests sent earlier are signed for the
        // development app.
        isDevelopment = GameManager.instance.debugMode;
        Log.Info($"DebugMode : {isDevelopment}");
    }

    private static (string Name, string Secret) AppOf(bool development) =>
        development
            ? ("tessel_ws_dev", GameSettings.Current.Development.AnalyticsSecret)
            : ("tessel_ws", GameSettings.Current.Production.AnalyticsSecret);

    /// <summary>
    /// Not an iterator itself, so the record is serialised at the call, and later changes to it do
    /// not reach the server.
    /// </summary>
    private static IEnumerator<Wait> RecordingAnalyticsDat(AnalyticsData record) =>
        Upload(ANALYTICS_SERVER_URL_CLASSES + "analyticsData", Json.Write(record));

    private static IEnumerator<Wait> RecordingAnalyticsUserDat(AnalyticsUser record) =>
        Upload("user", Json.Write(record));

    private static IEnumerator<Wait> RecordingAnalyticsUserProgressDat(AnalyticsUserProgress record) =>
        Upload(ANALYTICS_SERVER_URL_CLASSES + "progress", Json.Write(record));

    private static IEnumerator<Wait> RecordingAnalyticsTransactionDat(AnalyticsTransactionData record) =>
        Upload(ANALYTICS_SERVER_URL_CLASSES + "transaction", Json.Write(record));

    private static IEnumerator<Wait> Upload(string path, string json)
    {
        var call = Send(new(HttpMethod.Post, ANALYTICS_SERVER_URL + path) { Body = Encoding.UTF8.GetBytes(json) });
        yield return call.Completion;
        if (ServerReply.Of(call) is not { } reply)
            Log.Info("Error While Sending AnalyticsData Request: " + LogText.Of(call.Error!));
        else if (Log.Enabled)
            Log.Info("Received (Session Request): " + reply.ForLog);
    }

    private static IEnumerator<Wait> GetJsonUpdateT(string updated_at)
    {
        Log.Info("--------------- Updated At  : " + updated_at);
        // Read before the wait, because the player may change language while the request is under
        // way and the reply must be filed under the language it was asked for.
        var lang = Localization.LanguageCode;
        // Escaping keeps characters of the time stamp from altering the query: "a+b" is sent as
        // "a%2Bb".
        var call = Send(new(HttpMethod.Get, $"{CatalogueAddress(lang)}?updated_at={Uri.EscapeDataString(updated_at)}"));
        yield return call.Completion;
        if (ServerReply.Of(call) is not { } reply)
        {
            Log.Info("Error While Sending Order Request: " + LogText.Of(call.Error!));
            yield break;
        }
        if (Log.Enabled)
            Log.Info("------******------Received (nnnnnew): " + reply.ForLog);
        GameDataManager.GetDBJson(lang, reply.Text);
    }

    private static HttpCall Send(HttpRequest request)
    {
        request.Headers["Content-Type"] = "application/json";
        Sign(request, isDevelopment);
        return Http.Send(request);
    }
}
