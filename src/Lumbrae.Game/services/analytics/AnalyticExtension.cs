namespace Lumbrae.Game.Services;

// PLACEHOLDER
public static class AnalyticExtension
{
    public static void LogLogin() { }

    public static void LogTransaction(string type, int amount) { }

    public static void LogTutorialComplete() { }

    public static void LogCustomEvent(string name, string parameter, int value) { }

    public static void LogRating(int rating) { }

    public static void LogFB_Invites(int count) { }

    public static void LogFB_Feed() { }
}
