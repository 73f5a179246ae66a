/*
 * Opens and closes the invitation window together with its list, which does the loading and
 * inviting.
 */
namespace Lumbrae.Game.Services;

/// <summary>The window in which a signed-in player invites friends, and earns coins for every so many.</summary>
public sealed class FBInviteWindow : Component
{
    public static FBInviteWindow instance = null!;

    public FBInvitiation fbInvitation = null!;
    public Label subTitleText = null!;

    public static bool IsFBLoggedIn() => FacebookManager.IsLoggedIn;

    /// <summary>
    /// Without a session this only starts the login and does not open the window itself.
    /// </summary>
    public void LoginOrShowInviteWindow()
    {
        if (IsFBLoggedIn())
            ShowInviteWindow();
        else
            FacebookManager.LoginToFacebook();
    }

    public void ShowInviteWindow()
    {
        subTitleText.Text = Localization.GetText(
            "FB_INVITE_DESCRIPTION",
            User.fb_invite_condition,
            User.fb_invite_reward
        );
        WindowMotion.Open(this);
        // The list is made active before its Show runs.
        fbInvitation.Node.Active = true;
        ServerClient.GetRequest(ServerClient.SERVER_URL_FB_INVITE, auth: true);
        fbInvitation.Show();
    }

    public void HideInviteWindow()
    {
        // BeforeHide runs while the list's node is still active.
        fbInvitation.BeforeHide();
        fbInvitation.Node.Active = false;
        WindowMotion.Close(this);
    }

    protected override void OnCreate() => instance = this;
}
