namespace Lumbrae.Game.Services;

// PLACEHOLDER
public static class FacebookManager
{
    public static Action<bool>? OnFBLoggedIn,
        OnFBFeedComplete;
    public static bool IsLoggedIn => false;

    public static void LoginToFacebook() { }

    public static void LogoutFromFB() { }

    public static void FacebookFeedDialog(string url) { }
}
