/*
 * Checks the game's state, builds an event and records it for Firebase, Facebook or both. Some
 * events need only a connection, and the others also need debug mode to be off. ToFirebase and
 * ToFacebook check nothing themselves, so a new event has to test one of the two conditions before
 * it calls them.
 */
using System.Globalization;

namespace Lumbrae.Game.Services;

/// <summary>Turns moments of play into analytics events. Nothing is reported offline, and little in debug mode.</summary>
public static partial class AnalyticExtension
{
    private static GameManager Game => GameManager.instance;
    private static bool IsReporting => Game.isOnline && !Game.debugMode;

    public static void LogLogin()
    {
        if (IsReporting)
            ToFirebase(AnalyticsNames.EventLogin);
    }

    /// <summary>
    /// The type becomes the parameter's name and the amount its value. Only the connection is
    /// tested, so debug runs are reported too.
    /// </summary>
    public static void LogTransaction(string type, int amount)
    {
        if (Game.isOnline)
            ToFirebase(AnalyticsNames.EventSpendVirtualCurrency, (type, amount));
    }

    public static void LogTutorialComplete()
    {
        if (Game.isOnline)
            ToFirebase(AnalyticsNames.EventTutorialComplete);
    }

    public static void LogCustomEvent(string name, string parameter, int value)
    {
        if (IsReporting)
            ToFirebase(name, (parameter, value));
    }

    /// <summary>
    /// Goes to the game's own log and not to a service, in debug mode only; the stack trace is not
    /// written.
    /// </summary>
    public static void LogCustomError(string name, string reason, string stackTrace)
    {
        if (Game.debugMode)
            Game.AddLog(name + " - " + reason);
    }

    public static void LogFB_Invites(int count)
    {
        if (!IsReporting)
            return;
        ToFirebase(AnalyticsNames.ParameterItemName, ("Invite", count));
        ToFacebook("FB_Invitation", null, ("count", count));
    }

    public static void LogFB_Feed()
    {
        if (!IsReporting)
            return;
        ToFacebook(
            "FB_Feed",
            null,
            ("level", Game.selectedLevel.ToString(CultureInfo.InvariantCulture)),
            ("puzzle", Game.selectedPuzzle.ToString(CultureInfo.InvariantCulture)),
            ("lang", Localization.LanguageCode)
        );
    }

    public static void LogRating(int rating)
    {
        if (!IsReporting)
            return;
        ToFirebase("Rating", ("rated", rating));
        // Facebook gets the rating as the event's value to sum, Firebase as a named parameter.
        ToFacebook("Rating", rating);
    }

    /// <summary>
    /// Parameter names must differ within one event, since ToDictionary throws on a duplicate key.
    /// </summary>
    internal static void ToFirebase(string name, params (string, object)[] parameters) =>
        OutsideServices.Current.Analytics.Record(new(AnalyticsService.Firebase, name, parameters.ToDictionary()));

    /// <summary>
    /// A null valueToSum is for events that carry no amount, such as a shared feed post.
    /// </summary>
    private static void ToFacebook(string name, int? valueToSum, params (string, object)[] parameters) =>
        OutsideServices.Current.Analytics.Record(
            new(AnalyticsService.Facebook, name, parameters.ToDictionary(), valueToSum)
        );
}
