namespace Lumbrae.Game.Data;

// Transaction lines go up, and credits come down.
public static partial class ServerClient
{
    // A server may ask for a longer pause, but the lines carry the player's coins and should leave within a session.
    private const double LongestFlushPause = 600;

    public static int serverDay;

    private static double nextFlushAt;

    /// <summary>
    /// No refused flush asked for a pause that is still running, and the server has told which account the lines go
    /// to: a line reports a balance, and one that reached an account before the device knew that it was on it would
    /// take that account's coins.
    /// </summary>
    internal static bool IsFlushDue => IsAccountKnown && Clock.RealTime >= nextFlushAt;

    public static void PostRequestSync(string json) => Post(SERVER_URL_SYNC, json, OnFlushed);

    /// <summary>Collects the coins that wait for the player. Without credentials that is left to the coming login.</summary>
    public static void PullCredits()
    {
        if (User.HasCredentials)
            GetRequest(SERVER_URL_SYNC, auth: true);
    }

    internal static void Flush(List<string> lines)
    {
        var body = $"{{\"transactions\": [{string.Join(',', lines)}]}}";
        if (Log.Enabled)
            Log.Info("Transaction Data: " + body);
        Post(
            SERVER_URL_SYNC,
            body,
            reply =>
            {
                // A redirect is not followed, and the server that sent it has not taken the lines either.
                Outbox.Settle(lines, sendAgain: reply is null or { IsWorthRepeating: true });
                if (reply is { IsSuccess: false, RetryAfter: { } pause })
                    nextFlushAt = Clock.RealTime + Math.Clamp(pause.TotalSeconds, 0, LongestFlushPause);
                OnFlushed(reply);
            }
        );
    }

    private static void OnFlushed(ServerReply? reply)
    {
        if (reply is { IsSuccess: true })
        {
            Log.Info($"Post Sync Finished at {Clock.Time} - {reply.ForLog} with Code: {reply.Status}");
            if (reply.Read<LoginResources>() is { } balance)
                OnFlushAccepted(balance);
        }
        else
        {
            Log.Info("Sync error!");
            if (reply is not null)
                Game.AddLog(reply.Report);
        }
        Log.Info("POST SYNC FINISHED");
        Game.isSyncing = false;
    }

    private static void OnFlushAccepted(LoginResources balance)
    {
        Log.Info($"JSON {balance.amount}");
        if (Game.dailyRewardIsBeingGiven)
        {
            Preferences.SetInt("last_login_streak", 0);
            Preferences.SetInt("last_login_day", serverDay);
            Log.Info($"last_login_day{serverDay}");
            Log.Info("DailyRewardedIsBegin and Set : ");
        }
        Game.HideLoadingScreen();
    }

    /// <summary>The handler of one request for the credits.</summary>
    private static Action<ServerReply?> OnCredits()
    {
        var answered = ServerCredits.Ask();
        return reply => answered(CreditsIn(reply));
    }

    private static List<SyncData>? CreditsIn(ServerReply? reply)
    {
        if (reply is null)
            return null;
        if (reply.IsSuccess && Log.Enabled)
            Log.Info("--------Get Sync Finished! : " + reply.ForLog);
        if (reply.Read<List<SyncData>>() is { } items && items.TrueForAll(item => item is not null))
            return items;
        if (!reply.IsSuccess || reply.Text.Length > 0)
        {
            Log.Info("Get Sync Failed. Code = " + reply.Report);
            Game.AddLog(reply.Report);
        }
        return null;
    }
}
