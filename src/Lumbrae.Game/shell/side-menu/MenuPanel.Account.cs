/*
 * Handles the avatar and the Facebook account in the side menu. Each action adds a handler to a
 * static event and then opens the window or sends the request; the handler removes itself first
 * and then refreshes the menu.
 */
namespace Lumbrae.Game.Shell;

// A window that was closed unanswered leaves its handler behind, so each is removed before it is added.
public sealed partial class MenuPanel
{
    public void AvatarSelectionButtonClicked()
    {
        Sfx.instance.click();
        AvatarSelectionWindow.OnAvatarChanged -= OnAvatarChanged;
        AvatarSelectionWindow.OnAvatarChanged += OnAvatarChanged;
        avatarSelectionWindow.Show();
    }

    public void OnAvatarChanged()
    {
        AvatarSelectionWindow.OnAvatarChanged -= OnAvatarChanged;
        ShowAvatar();
    }

    public void FBLoginButtonClicked()
    {
        Sfx.instance.click();
        if (FacebookManager.IsLoggedIn)
        {
            // The handler is added before the request, so an answer that comes at once is not
            // missed.
            AwaitLogin(OnFBLogout);
            FacebookManager.LogoutFromFB();
        }
        else
        {
            AwaitLogin(OnFBLogin);
            FacebookManager.LoginToFacebook();
        }
    }

    /// <summary>
    /// A player who is logged in goes straight to the invite window. Otherwise the login starts
    /// first, and OnFBLoginAndShowInvite calls this method again once it succeeds.
    /// </summary>
    public void FBLoginOrInviteButtonClicked()
    {
        Sfx.instance.click();
        if (!FacebookManager.IsLoggedIn)
            AwaitLogin(OnFBLoginAndShowInvite);
        FBInviteWindow.instance.LoginOrShowInviteWindow();
    }

    public void OnFBLogin(bool isSuccess)
    {
        FacebookManager.OnFBLoggedIn -= OnFBLogin;
        FBUpdateUI(isSuccess);
    }

    public void OnFBLogout(bool isSuccess)
    {
        FacebookManager.OnFBLoggedIn -= OnFBLogout;
        // Refreshes half a second later, and does so whether or not the logout succeeded.
        CallLater(0.5f, UpdateUI);
    }

    public void OnFBLoginAndShowInvite(bool isSuccess)
    {
        FacebookManager.OnFBLoggedIn -= OnFBLoginAndShowInvite;
        FBUpdateUI(isSuccess);
        // On this second pass IsLoggedIn should hold, so no handler is added and the invite window
        // follows. A failed login stops here, after FBUpdateUI has shown the error.
        if (isSuccess)
            FBLoginOrInviteButtonClicked();
    }

    public void FBUpdateUI(bool isSuccess)
    {
        UpdateUI();
        if (!isSuccess)
            MessageDialog.instance.Tell("FB", "FBLOGINERROR", "CANCEL");
    }

    private static void AwaitLogin(Action<bool> handler)
    {
        // Removing a handler that is not there does nothing, so this is harmless the first time
        // and keeps one handler from running twice for one answer.
        FacebookManager.OnFBLoggedIn -= handler;
        FacebookManager.OnFBLoggedIn += handler;
    }

    private void ShowAvatar() => userAvatar.PhotoUrl = User.GetPhotoUrl();
}
