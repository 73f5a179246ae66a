/*
 * Fetches settings from the remote configuration service and copies them into static fields.
 * InitializeFirebase starts the fetch, and FetchComplete handles its end on the main thread: after
 * a success it activates the values and has RemoteCheck read them. Whatever the status, it then
 * invokes GameManager's remoteConfigDelegate, so listeners must be ready to go on without fetched
 * values.
 */
using System.Globalization;

namespace Lumbrae.Game.Services;

/// <summary>Fetches the remote configuration once per start, and keeps its values.</summary>
public static partial class FirebaseRemoteManage
{
    private const int DefaultInterstitialCap = 90;
    /// <summary>
    /// 7200 seconds are two hours.
    /// </summary>
    private const int DefaultSpinRefillDelay = 7200;

    /// <summary>The least seconds between two level-end interstitials; 0 is unset.</summary>
    public static int interstitialCap;

    /// <summary>The seconds from the wheel's last spin to its refill; 0 is unset.</summary>
    public static int add_spin_end_time;
    public static string min_version_remote = "";
    public static string final_version_remote = "";

    private static IRemoteConfig Config => OutsideServices.Current.RemoteConfig;

    public static void InitializeFirebase()
    {
        FetchDataAsync();
        Log.Info("RemoteConfig configured and ready Again !");
    }

    public static void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        Config.FetchAsync().ThenOnMainThread(FetchComplete);
    }

    /// <summary>
    /// Gives a usable number even before a fetch has ended, when the field itself may still be 0.
    /// </summary>
    public static int InterstitialCap() => OrDefault(ref interstitialCap, DefaultInterstitialCap);

    public static int AddEndTimeToSpin() => OrDefault(ref add_spin_end_time, DefaultSpinRefillDelay);

    /// <summary>The hook for when the splash has gone; no setting hangs on it.</summary>
    public static void DailyButton() { }

    private static void FetchComplete(Task task)
    {
        Log.Info(
            task.IsCanceled ? "firebase: Fetch canceled."
            : task.IsFaulted ? "firebase: Fetch encountered an error."
            : "firebase: Fetch completed successfully!"
        );
        // The service's status decides what happens; the task's own outcome is only logged.
        switch (Config.LastFetchStatus)
        {
            case FetchStatus.Pending:
                Log.Info("firebase: Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Info($"firebase: Fetch throttled until {Config.ThrottledUntil:u}");
                break;
            case FetchStatus.Failed:
                Log.Info("firebase: Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Has to come before RemoteCheck, because GetValue gives activated values only.
                Config.Activate();
                RemoteCheck();
                break;
        }
        GameManager.instance.remoteConfigDelegate?.Invoke();
    }

    private static void RemoteCheck()
    {
        interstitialCap = WholeNumber("interstitialCap");
        add_spin_end_time = WholeNumber("AddSpinEndTime");
        min_version_remote = Config.GetValue("min_version_android") ?? "";
        final_version_remote = Config.GetValue("final_version_android") ?? "";
        ServerClient.InitUserRemoteConfig();
        // Called for its side effect, like the next call: a setting that came back as 0 gets its
        // default written into the field.
        InterstitialCap();
        AddEndTimeToSpin();
        FirebaseMessageManage.Init();
    }

    /// <summary>
    /// A missing, malformed or overflowing value becomes 0 and so ends as the default: "90s" does
    /// not parse. A negative number passes through unchanged.
    /// </summary>
    private static int WholeNumber(string key) =>
        int.TryParse(Config.GetValue(key), CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>
    /// Writes the fallback through the ref, so an interstitialCap of 0 becomes 90 in the field too.
    /// </summary>
    private static int OrDefault(ref int setting, int fallback) => setting == 0 ? setting = fallback : setting;
}
