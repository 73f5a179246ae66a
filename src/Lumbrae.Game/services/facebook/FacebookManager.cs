using System.Security.Cryptography;
using System.Text;

namespace Lumbrae.Game.Services;

/// <summary>Signs the player in to Facebook and out again, and links the profile to the game server's user.</summary>
public static partial class FacebookManager
{
    public const string NAME = "user_name";
    public const string EMAIL = "email";
    public const string FB_ID = "fbID";

    // Set with the id, and cleared once the server's reply to the link has been handled, or the choice it offered.
    private const string LinkUnsettledKey = "fb_link_unsettled";

    /// <summary>Raised with the outcome of a login, and with false after a logout.</summary>
    public static event Action<bool>? OnFBLoggedIn;

    public static string FBId
    {
        get => Preferences.GetString(FB_ID);
        set => Preferences.SetString(FB_ID, value);
    }

    public static string Name
    {
        get => Preferences.GetString(NAME, DefaultName);
        set => Preferences.SetString(NAME, value);
    }

    /// <summary>
    /// The profile's link waits for the server's reply, or for the player's answer to the choice that it offered. The
    /// next session sends it again, since the server may never have had it, or the choice may have been lost with a quit.
    /// </summary>
    internal static bool IsLinkUnsettled
    {
        get => Preferences.Has(LinkUnsettledKey);
        set
        {
            if (value)
                Preferences.SetInt(LinkUnsettledKey, 1);
            else
                Preferences.Delete(LinkUnsettledKey);
        }
    }

    public static bool IsInitialized => Network.IsInitialized;

    public static bool IsLoggedIn => Session is not null;

    internal static ISocialNetwork Network => OutsideServices.Current.Social;

    internal static SocialSession? Session => IsInitialized ? Network.Session : null;

    private static string DefaultName
    {
        get
        {
            long hash = BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes(Device.Facts.UniqueId)));
            return FormattableString.Invariant($"Player_{Math.Abs(hash)}");
        }
    }

    /// <summary>The address of the signed-in player's square profile picture.</summary>
    public static string PictureAddress(int side = 128) => PictureAddressOf(Session?.UserId, side);

    public static void LoginToFacebook()
    {
        if (IsInitialized)
            LogIn();
        else
            Network.Initialize(LogIn);
    }

    public static void LogoutFromFB()
    {
        Network.LogOut();
        FBId = "";
        IsLinkUnsettled = false;
        Name = DefaultName;
        User.SetPhotoUrl(Photo.DefaultAvatar);
        OnFBLoggedIn?.Invoke(false);
    }

    /// <summary>
    /// Links the signed-in profile when the stored link names another one, as when the network has given the player a
    /// new id, so that the account stays the player's. A picture of the old id follows the new one. The link needs the
    /// game server's session, so this runs once one is open.
    /// </summary>
    internal static void KeepLink()
    {
        if (!IsLinkedElsewhere)
            return;
        var oldPicture = PictureAddressOf(FBId);
        QueryAndLink(linked =>
        {
            if (linked && User.GetPhotoUrl() == oldPicture)
                User.SetPhotoUrl(PictureAddress());
        });
    }

    private static void LogIn()
    {
        if (IsLoggedIn)
        {
            Log.Info("FB Already Logged in");
            GetFacebookMe();
            return;
        }
        Log.Info("FB Login...");
        Network.LogIn(["public_profile", "email"], OnLoginReply);
    }

    private static void OnLoginReply(SocialReply reply)
    {
        if (reply.HasError)
            Log.Info(reply.Error);
        if (IsLoggedIn)
            GetFacebookMe();
        else
            OnFacebookLoginFlowComplete(false);
    }

    private static void GetFacebookMe()
    {
        Log.Info("Get FB Me");
        if (FBId != "" && !IsLinkedElsewhere)
        {
            LinkAgainIfUnsettled();
            OnFacebookLoginFlowComplete(true);
            return;
        }
        QueryAndLink(OnFacebookLoginFlowComplete);
    }

    private static bool IsLinkedElsewhere => FBId != "" && Session is { } session && session.UserId != FBId;

    private static string PictureAddressOf(string? id, int side = 128) =>
        FormattableString.Invariant($"{Network.GraphAddress}{id}/picture?height={side}&width={side}");

    private static void QueryAndLink(Action<bool> linked)
    {
        Log.Info("Get Facebook Me Fields");
        Network.Query(
            "me",
            new Dictionary<string, string> { ["fields"] = "id,first_name,email" },
            reply => linked(LinkProfile(reply))
        );
    }

    private static bool LinkProfile(SocialReply reply)
    {
        if (reply.HasError)
        {
            Log.Info("Facebook me Error: " + reply.Error);
            return false;
        }
        GameManager.instance.AddLog("Get Facebook Me Complete Result : " + reply.Text);
        if (Json.TryRead<FacebookData>(reply.Text) is not { } profile || Session is not { } session)
            return false;

        User.facebook_id = FBId = profile.id ?? "";
        User.facebook_name = Name = profile.first_name ?? "";
        User.facebook_email = profile.email ?? "";
        IsLinkUnsettled = true;
        Link(session);
        return true;
    }

    /// <summary>Sends the link again when no reply to it, or to the choice it offered, has settled it.</summary>
    internal static void LinkAgainIfUnsettled()
    {
        if (
            IsLinkUnsettled
            && FBId != ""
            && Session is { } session
            && User.user_id != 0
            && !ServerClient.IsLinkUnderWay
            && !GameManager.instance.accountPickWindow.IsOffering
        )
            Link(session);
    }

    private static void Link(SocialSession session) =>
        ServerClient.PatchRequestFacebookLogin(
            Json.Write(new FBToken { facebook_id = session.UserId, facebook_token = session.Token })
        );

    private static void OnFacebookLoginFlowComplete(bool succeeded)
    {
        if (succeeded)
            User.SetPhotoUrl(PictureAddress());
        Log.Info("Login Flow is completed : " + succeeded);
        OnFBLoggedIn?.Invoke(succeeded);
    }
}
