namespace Lumbrae.Game.Data;

public static partial class User
{
    private const string TokenName = "device_token";
    private const string SecretName = "device_secret";
    private const string UserIdKey = "user_id";

    public static string device_token = "";
    public static string device_secret = "";

    /// <summary>The current login is a registration.</summary>
    public static bool isFirstLogin;

    /// <summary>A registration has begun or a login has succeeded, and the network was not lost since.</summary>
    public static bool isLoggedIn;

    public static bool HasCredentials => !string.IsNullOrEmpty(device_token) && !string.IsNullOrEmpty(device_secret);

    /// <summary>Logs in with the stored credentials or registers the device, as soon as there is a network.</summary>
    public static void Login()
    {
        Protect(TokenName);
        Protect(SecretName);
        if (!GameManager.instance.isOnline)
        {
            GameManager.instance.LoginWhenConnected();
            return;
        }
        // A second registration beside an unanswered one would make a second account.
        if (ServerClient.IsSessionUnderWay)
            return;
        if (
            Device.Secrets.Get(TokenName) is { Length: > 0 } token
            && Device.Secrets.Get(SecretName) is { Length: > 0 } secret
        )
            (device_token, device_secret) = (token, secret);
        isFirstLogin = !HasCredentials;
        if (isFirstLogin)
            ServerClient.FirstLogin();
        else
            ServerClient.Authenticate(device_token, device_secret);
    }

    internal static void TakeSession(LoginData session)
    {
        session_id = session.id;
        TakeResources(session.resources);
        (device_token, device_secret) = (session.device.token, session.device.secret);
        Device.Secrets.Set(TokenName, device_token);
        Device.Secrets.Set(SecretName, device_secret);
        Preferences.SetInt("device_id", device_id = session.device.id);
        SetUserId(session.user.id);
    }

    internal static void TakeResources(List<LoginResources> list)
    {
        if (ServerBounds.Fits(list.Count, ServerBounds.Resources, "resources"))
            resources = list;
    }

    /// <summary>The account of the device's last session, which a request takes before this run has one of its own.</summary>
    internal static int StoredUserId => Preferences.GetInt(UserIdKey);

    internal static void SetUserId(int id) => Preferences.SetInt(UserIdKey, user_id = id);

    internal static void ForgetCredentials()
    {
        device_token = device_secret = "";
        Device.Secrets.Remove(TokenName);
        Device.Secrets.Remove(SecretName);
    }

    /// <summary>Moves a credential that an older version kept among the preferences.</summary>
    private static void Protect(string name)
    {
        if (!Preferences.Has(name))
            return;
        if (Preferences.GetString(name) is { Length: > 0 } credential)
            Device.Secrets.Set(name, credential);
        Preferences.Delete(name);
    }
}
