namespace Lumbrae.Game.Data;

// Registration and login.
public static partial class ServerClient
{
    private const float ServerDownRetrySeconds = 5;

    /// <summary>The body of the last registration.</summary>
    public static UserJson? userJson;

    private static int sessionsUnderWay;
    private static bool lastSessionWasUnanswered;

    internal static bool IsSessionUnderWay => sessionsUnderWay > 0;

    /// <summary>Registers the device.</summary>
    public static void FirstLogin()
    {
        User.isLoggedIn = true;
        userJson = new()
        {
            device =
            {
                brand_model = Device.Facts.Model,
                platform_name = "android",
                token = Device.Facts.UniqueId,
                language = Localization.LanguageCode,
            },
        };
        PostRequestSession(Json.Write(userJson));
        AnalyticExtension.LogLogin();
    }

    public static void PostRequestSession(string json) =>
        SendSession(JsonRequest(HttpMethod.Post, SERVER_URL_SESSION, json), OnRegistration);

    public static void Authenticate(string token, string secret) =>
        SendSession(JsonRequest(HttpMethod.Post, SERVER_URL_SESSION, "{}").Signed(token, secret), OnAuthentication);

    private static void SendSession(HttpRequest request, Action<ServerReply?> handle)
    {
        sessionsUnderWay++;
        Send(
            request,
            reply =>
            {
                sessionsUnderWay--;
                handle(reply);
                lastSessionWasUnanswered = reply is null;
            }
        );
    }

    private static void OnRegistration(ServerReply? reply)
    {
        if (reply is null)
        {
            Log.Info("Response is null");
            RetryUnansweredLogin();
        }
        else if (reply.Read<LoginData>() is { } session)
        {
            Log.Info($"-------------------R{reply.Status}");
            Open(session);
            Game.StartFirstSessionTimer();
            Log.Info($"ID2 = {User.user_id}");
        }
        else
        {
            Log.Info("Post Session error!");
            LogSessionFailure(reply);
            // As at a login, a success that cannot be read is the server's fault. A refusal waits for the next start.
            if (reply.IsSuccess)
                Game.LoginAgainIn(ServerDownRetrySeconds);
        }
    }

    private static void OnAuthentication(ServerReply? reply)
    {
        if (reply is null)
        {
            Game.AddLog("No internet connection");
            RetryUnansweredLogin();
            User.RefreshData();
        }
        else if (reply.Read<LoginData>() is { } session)
        {
            Open(session, knownUser: User.StoredUserId);
            Log.Info($"ID1 = {User.user_id}");
            AnalyticExtension.LogLogin();
            User.RefreshData();
        }
        else
        {
            RecoverFromRefusal(reply);
            LogSessionFailure(reply);
        }
    }

    private static void RecoverFromRefusal(ServerReply reply)
    {
        if (reply.Status == 401)
        {
            RegisterAnew();
        }
        // A success that cannot be read is the server's fault, and no reason to give up the account.
        else if (reply.IsSuccess || reply.Status is 400 or 404 or >= 500)
        {
            Game.AddLog($"Code = {reply.Status}");
            if (!reply.IsSuccess && reply.Text.Contains("This field is required", StringComparison.Ordinal))
            {
                RegisterAnew();
                return;
            }
            Game.AddLog("Server down. Trying again in 5...");
            Game.WaitAndAuth(ServerDownRetrySeconds);
        }
        else
        {
            Log.Info($"Code = {reply.Status}");
            for (var i = 0; i < 10; i++)
                Log.Info("Session expired. Logging in again...");
            FirstLogin();
        }
    }

    private static void RegisterAnew()
    {
        Game.AddLog("TOKEN AND SECRET RESET!!!");
        User.ForgetCredentials();
        FirstLogin();
    }

    // A dead server refuses at once, so only the first retry may come without a pause.
    private static void RetryUnansweredLogin()
    {
        User.isLoggedIn = false;
        if (lastSessionWasUnanswered)
            Game.LoginLater();
        else
            Game.LoginWhenConnected();
    }

    // Even a malformed success may carry credentials that we have never seen, and so cannot mask.
    private static void LogSessionFailure(ServerReply reply) =>
        Game.AddLog(reply.IsSuccess ? $"{reply.Status}\nThe session reply is malformed." : reply.Report);

    /// <param name="knownUser">The account that a login expects the device on; a registration makes a new one.</param>
    private static void Open(LoginData session, int? knownUser = null)
    {
        User.isLoggedIn = true;
        User.TakeSession(session);
        User.LoginStatesUpdate(new() { states = session.user.states });
        InitUserConfig(session.configuration);
        InitUserRemoteConfig();
        TellAnalyticsTheUserId();
        if (knownUser is { } known)
            FollowMove(known);
        IsAccountKnown = true;
        FacebookManager.KeepLink();
        SettleUnanswered();
    }

    private static void TellAnalyticsTheUserId() =>
        OutsideServices.Current.Analytics.SetUserId(Digits.Of(User.user_id));
}
