/*
 * Holds the server's addresses and chooses which server they point to. SetVariables has to run
 * before any request, because serverUrl starts empty and the addresses are built on it. Most are
 * properties that join serverUrl to a path at each read, so they follow a change of server at
 * once. The two daily puzzle addresses are stored text and change only when assigned.
 */
namespace Lumbrae.Game.Data;

/// <summary>The client of the game server; docs/server-api.md describes its requests. This file has its addresses.</summary>
public static partial class ServerClient
{
    public const int acceptVersion = 1;

    public static bool debugMode;
    public static string serverUrl = "";

    // These hold the whole address of the latest request, by which its reply is recognised.
    public static string SERVER_URL_DAILY_PUZZLE_CALENDAR = "";
    /// <summary>
    /// After SetVariables it ends in "?days=", with no days named yet.
    /// </summary>
    public static string SERVER_URL_DAILY_PUZZLE_DAY = "";

    public static string DEV_SERVER_URL => GameSettings.Current.Development.Server;
    public static string PROD_SERVER_URL => GameSettings.Current.Production.Server;
    public static string TEST_SERVER_URL => DEV_SERVER_URL;
    public static string API_KEY_DEBUG => GameSettings.Current.Development.RequestKey;
    public static string API_KEY_PROD => GameSettings.Current.Production.RequestKey;
    public static string ANDROID_MARKET_URL => GameSettings.Current.Links.StorePage;

    /// <summary>
    /// The path is joined on directly, so the configured server address must end in a slash.
    /// </summary>
    public static string SERVER_URL_SESSION => serverUrl + "session/";
    public static string SERVER_URL_DAILY => serverUrl + "transaction/daily/";
    public static string SERVER_URL_SYNC => serverUrl + "sync/";
    public static string SERVER_URL_USER => serverUrl + "user/";
    public static string SERVER_URL_SYNC_ACCOUNT => serverUrl + "sync_user/";
    public static string SERVER_URL_FB_INVITE => serverUrl + "fb_invite/";
    public static string SERVER_URL_SHARE_IMAGE => serverUrl + "share_image/";
    public static string SERVER_URL_USER_PROGRESS => serverUrl + "user_progress/";
    public static string SERVER_URL_USER_PROGRESS_LIST => serverUrl + "user_progress_list/?daily=true&last=30";
    public static string SERVER_URL_SOURCE => serverUrl + "source/";
    public static string SERVER_URL_DURATION => serverUrl + "duration/";
    public static string SERVER_URL_SERVER => serverUrl + "server/";

    /// <summary>
    /// Takes the language at the moment of reading; the copy that SetVariables stores keeps that
    /// language until it is assigned again.
    /// </summary>
    private static string CalendarAddress => $"{serverUrl}daily_puzzle/get_dates/?lang={Localization.LanguageCode}";
    private static string DayAddressStart => serverUrl + "daily_puzzle/pull/?days=";

    /// <summary>
    /// Looked up at each use, so a reply handler reaches the manager that is current when the reply
    /// arrives.
    /// </summary>
    private static GameManager Game => GameManager.instance;

    /// <summary>Chooses between the development and the production server.</summary>
    public static void SetVariables(bool debugMode)
    {
        // The parameter hides the field of the same name, hence the class name.
        ServerClient.debugMode = debugMode;
        if (debugMode)
            Log.Info("DEVELOPMENT!!!");
        // Must come before the two assignments below, which build their addresses from it.
        serverUrl = debugMode ? DEV_SERVER_URL : PROD_SERVER_URL;
        SERVER_URL_DAILY_PUZZLE_CALENDAR = CalendarAddress;
        SERVER_URL_DAILY_PUZZLE_DAY = DayAddressStart;
    }

    public static string GetMarketUrl() => ANDROID_MARKET_URL;
}
