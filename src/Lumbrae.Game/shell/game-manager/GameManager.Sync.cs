namespace Lumbrae.Game.Shell;

// The timers that talk to the server.
public sealed partial class GameManager
{
    private const float SyncSeconds = 5;
    private const float LoginRetrySeconds = 3;
    private const float ServerTimeDelaySeconds = 2;
    private const float SessionReportSeconds = 15;
    private const float AttributionSeconds = 15;

    /// <summary>The session length last reported, in milliseconds.</summary>
    public int firstSessionTime;

    // Only ever one, however many failures ask for it: two would log in twice.
    private Routine? loginRetry;

    /// <summary>Looks at the network and sends the queued transactions, now and every five seconds.</summary>
    public void Sync()
    {
        CallLater(SyncSeconds, Sync);
        if (isSyncing)
            return;
        isOnline = Device.IsNetworkReachable;
        if (isOnline && User.HasCredentials && saveData.transactionData.Count > 0 && ServerClient.IsFlushDue)
        {
            isSyncing = true;
            User.SyncTransactionData();
        }
        else if (!isOnline && User.isLoggedIn)
        {
            (isSyncing, User.isLoggedIn) = (true, false);
            LoginWhenConnected();
        }
    }

    public void LoginWhenConnected()
    {
        loginRetry?.Stop();
        isOnline = Device.IsNetworkReachable;
        if (!isOnline)
        {
            LoginLater();
            return;
        }
        User.Login();
        isSyncing = false;
    }

    public void WaitAndAuth(float time) =>
        RetryLogin(
            time,
            () =>
            {
                User.RefreshData();
                ServerClient.Authenticate(User.device_token, User.device_secret);
            }
        );

    public void UpdateServerTimeWithDelayStart() => StartRoutine(UpdateServerTimeWithDelay());

    /// <summary>Reports the length of the session, now and every 15 seconds.</summary>
    public void StartFirstSessionTimer() => StartRoutine(SendFirstSessionTime());

    /// <summary>Tells the analytics server who the player is, once the install attribution has had its time.</summary>
    public IEnumerator<Wait> SendUserData()
    {
        yield return Wait.Seconds(AttributionSeconds);
        OrvaneDatabaseControl.instance.RecordAnalyticsUserData(
            new()
            {
                user_id = User.user_id,
                language = Localization.LanguageCode,
                af_status = _af_status,
                install_network = _install_network,
                campaign = _campaign,
            }
        );
    }

    internal void LoginLater() => RetryLogin(LoginRetrySeconds, LoginWhenConnected);

    /// <summary>Logs in again after a while, as the device stands then: with its credentials, or as a new device.</summary>
    internal void LoginAgainIn(float seconds) => RetryLogin(seconds, User.Login);

    private void RetryLogin(float seconds, Action retry)
    {
        loginRetry?.Stop();
        loginRetry = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            retry();
        }
    }

    private static IEnumerator<Wait> UpdateServerTimeWithDelay()
    {
        yield return Wait.Seconds(ServerTimeDelaySeconds);
        ServerClient.UpdateServerTime();
    }

    private IEnumerator<Wait> SendFirstSessionTime()
    {
        while (true)
        {
            firstSessionTime = int.CreateSaturating((long)Clock.Time * 1000);
            ServerClient.PostRequestDuration(
                $"{{\"session_id\": {Digits.Of(User.session_id)},\"duration\": {Digits.Of(firstSessionTime)}}}"
            );
            yield return Wait.RealSeconds(SessionReportSeconds);
        }
    }
}
