namespace Lumbrae.Game.Services;

/// <summary>Named events without parameters. They are logged in every mode, online or not.</summary>
public static partial class FBEventManager
{
    /// <summary>Logs the event <paramref name="type"/>; the service is not told the arguments.</summary>
    public static void evGen(string type, params object[] arguments) => AnalyticExtension.ToFirebase(type);

    public static void evSetNotification() => evGen("notification_Off");

    public static void evSetDailySpinClicked(int spinCount) => evGen("dailySpin_count_" + spinCount);

    public static void evSetRewardedVideoWatched() => evGen("rewardedVideo_count");

    public static void evSetSpecialThemeBought(int index, string language) =>
        evGen($"specialThemeBought{index}_{language}");

    public static void evSetThemeButtonClicked() => evGen("themeButtonClicked");

    public static void evSetInfoButtonClicked() => evGen("infoButtonClicked");
}
