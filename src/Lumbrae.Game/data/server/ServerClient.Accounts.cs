namespace Lumbrae.Game.Data;

// Progress, the link to a social account, and the choice between two accounts.
public static partial class ServerClient
{
    private const int PuzzlesPerDay = 6;

    public static void PostRequestUserProgress(string json) =>
        Post(
            SERVER_URL_USER_PROGRESS,
            json,
            Logging(reply => $"Post User Progress Finished with {reply.Status} : {reply.ForLog}")
        );

    /// <summary>Links a social login to the player; the server may answer with an account that has it already.</summary>
    public static void PatchRequestFacebookLogin(string body)
    {
        Game.AddLog("PATCH STARTED");
        LogText.SecretsIn(body);
        Send(JsonRequest(HttpMethod.Patch, $"{SERVER_URL_USER}{Digits.Of(User.user_id)}/", body).Signed(), OnLinked);
    }

    /// <summary>Tells the server which of the two accounts the player chose.</summary>
    public static void PostRequestSyncForAccount(string json)
    {
        LogText.SecretsIn(json);
        Post(SERVER_URL_SYNC_ACCOUNT, json, OnAccountChosen);
    }

    private static void OnLinked(ServerReply? reply)
    {
        if (reply is null)
        {
            Game.AddLog("Response is null");
        }
        else if (reply.Read<FacebookLogin>() is not { } account)
        {
            Game.AddLog($"Sync error! - {reply.Status} - {reply.ForLog}");
        }
        else if (account.id == User.user_id)
        {
            Game.AddLog("It's your account!!");
        }
        else
        {
            Game.AddLog("YOU ALREADY HAVE ANOTHER ACCOUNT!");
            Game.OpenAccountPickWindow(account);
        }
    }

    private static void OnAccountChosen(ServerReply? reply)
    {
        if (reply is null)
            return;
        if (reply.Read<FacebookLogin>() is not { } account)
        {
            Game.AddLog($"Sync For Account error! - {reply.Status}");
            MessageDialog.instance.Tell("OOPS!", "SYNCFAILED", "CANCEL");
            return;
        }
        var isOwn = account.id == User.user_id;
        Game.AddLog(isOwn ? "DEVICE" : "EARLIER ACCOUNT");
        (User.resources, User.facebook_id, User.facebook_email) = (
            account.resources,
            account.facebook_id,
            account.email
        );
        User.LoginStatesUpdate(new() { states = account.states });
        if (!isOwn)
            Become(account);
    }

    private static void Become(FacebookLogin account)
    {
        Log.Info("FB.Resources" + Json.Write(account.resources));
        // The device belongs to that account now, and so must its records and its next link.
        User.SetUserId(account.id);
        TellAnalyticsTheUserId();
        if (account.resources is [var coins, ..])
            User.SetCoins(Math.Max(coins.amount, 0));
        foreach (var state in User.states)
        {
            Log.Info(state.daily.ToString());
            if (state is { daily: false, LevelId: { } lastFinished })
                Preferences.SetInt(User.ProgressKey(state.lang), lastFinished + 1);
        }
        User.RefreshData();
        Game.StartRoutine(Game.ReturnToMenuWhenFree());
        GetRequest(SERVER_URL_USER_PROGRESS_LIST, auth: true);
    }

    // Each state names keys among the preferences, so only a real day in one of our languages is stored.
    private static void OnDailyProgress(ServerReply? reply)
    {
        var states = reply?.Read<List<LoginState>>() ?? [];
        if (!ServerBounds.Fits(states.Count, ServerBounds.ProgressStates, "daily progress states"))
            return;
        foreach (var state in states)
        {
            if (
                state is { daily: true }
                && new DayProgress(state.level, state.lang) is { IsReal: true } day
                && Digits.Parse(state.puzzle) is { } lastFinished and < int.MaxValue
            )
                day.Store(lastFinished + 1, PuzzlesPerDay);
        }
    }
}
