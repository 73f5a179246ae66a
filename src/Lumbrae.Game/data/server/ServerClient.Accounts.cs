namespace Lumbrae.Game.Data;

// Progress, the link to a social account, and the choice between two accounts.
public static partial class ServerClient
{
    private const int PuzzlesPerDay = 6;

    // The days of an account that the device moved to, until a reply has brought them.
    private const string DailyProgressDueKey = "daily_progress_due";

    private static bool isLinking;
    private static bool isChoosing;

    /// <summary>A link or a choice waits for its reply.</summary>
    internal static bool IsLinkUnderWay => isLinking || isChoosing;

    /// <summary>
    /// A session of this run has told the device which account it is on, and no choice of another has been sent since
    /// without a reply that says how it went.
    /// </summary>
    internal static bool IsAccountKnown { get; private set; }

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
        isLinking = true;
        Send(JsonRequest(HttpMethod.Patch, $"{SERVER_URL_USER}{Digits.Of(User.user_id)}/", body).Signed(), OnLinked);
    }

    /// <summary>Tells the server which of the two accounts the player chose.</summary>
    public static void PostRequestSyncForAccount(string json)
    {
        LogText.SecretsIn(json);
        (isChoosing, IsAccountKnown) = (true, false);
        Post(SERVER_URL_SYNC_ACCOUNT, json, OnAccountChosen);
    }

    private static void OnLinked(ServerReply? reply)
    {
        isLinking = false;
        if (reply is null)
        {
            Game.AddLog("Response is null");
        }
        else if (reply.Read<FacebookLogin>() is not { } account)
        {
            Game.AddLog($"Sync error! - {reply.Status} - {reply.ForLog}");
            FacebookManager.IsLinkUnsettled &= reply.IsWorthRepeating;
        }
        else if (account.id == User.user_id)
        {
            Game.AddLog("It's your account!!");
            FacebookManager.IsLinkUnsettled = false;
        }
        else
        {
            Game.AddLog("YOU ALREADY HAVE ANOTHER ACCOUNT!");
            Game.OpenAccountPickWindow(account);
        }
    }

    private static void OnAccountChosen(ServerReply? reply)
    {
        isChoosing = false;
        var account = reply?.Read<FacebookLogin>();
        // The server may have moved the device all the same, and a login tells where it is now.
        if (account is null && (reply is null or { IsSuccess: true }) && User.HasCredentials)
            User.Login();
        else
            IsAccountKnown = true;
        if (reply is null)
            return;
        if (account is null)
        {
            Game.AddLog($"Sync For Account error! - {reply.Status}");
            MessageDialog.instance.Tell("OOPS!", "SYNCFAILED", "CANCEL");
            FacebookManager.IsLinkUnsettled &= reply.IsWorthRepeating;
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
        FacebookManager.IsLinkUnsettled = false;
        if (!isOwn)
            Become(account.id, account.resources);
    }

    /// <summary>
    /// A login that finds the device on another account than the one it knew: a choice of that account reached the
    /// server, and its reply never came. It is taken as that reply would have taken it.
    /// </summary>
    private static void FollowMove(int knownUser)
    {
        if (knownUser == 0 || knownUser == User.user_id)
            return;
        Game.AddLog("EARLIER ACCOUNT");
        Become(User.user_id, User.resources);
    }

    private static void Become(int accountId, List<LoginResources> resources)
    {
        Log.Info("FB.Resources" + Json.Write(resources));
        // The device belongs to that account now, and so must its records and its next link.
        User.SetUserId(accountId);
        TellAnalyticsTheUserId();
        if (resources is [var coins, ..])
        {
            User.ForgetUnsentLines();
            User.SetCoins(Math.Max(coins.amount, 0));
        }
        foreach (var state in User.states)
        {
            Log.Info(state.daily.ToString());
            if (state is { daily: false, LevelId: { } lastFinished })
                Preferences.SetInt(User.ProgressKey(state.lang), lastFinished + 1);
        }
        User.RefreshData();
        Game.StartRoutine(Game.ReturnToMenuWhenFree());
        // Asked again at the next session until a reply comes, so that the account's days are not lost with it.
        Preferences.SetInt(DailyProgressDueKey, 1);
        GetRequest(SERVER_URL_USER_PROGRESS_LIST, auth: true);
    }

    /// <summary>Sends again what no reply has settled, once a session has told which account the device is on.</summary>
    private static void SettleUnanswered()
    {
        if (Preferences.Has(DailyProgressDueKey))
            GetRequest(SERVER_URL_USER_PROGRESS_LIST, auth: true);
        FacebookManager.LinkAgainIfUnsettled();
        SentInvitations.SendAgain();
    }

    // Each state names keys among the preferences, so only a real day in one of our languages is stored.
    private static void OnDailyProgress(ServerReply? reply)
    {
        if (reply is null || reply is { IsSuccess: false, IsWorthRepeating: true })
            return;
        Preferences.Delete(DailyProgressDueKey);
        var states = reply.Read<List<LoginState>>() ?? [];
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
