/*
 * Sends a player's Facebook invitations, a screenshot and the install attribution to the game
 * server, and handles the replies. Both the invitation request and the invitation history end in
 * TakeInvitations, which stores the reply's text, settles the sent invitations and then raises the
 * event. The screenshot's reply leads to a Facebook dialog, while the attribution's is only
 * logged.
 */
namespace Lumbrae.Game.Data;

// Invitations, the shared screenshot and the install attribution.
public static partial class ServerClient
{
    /// <summary>Raised with everyone invited so far, after each successful invitation request.</summary>
    public static event Action<GetInvitationList>? getInvitationListAction;

    public static void PostRequestFacebookInvite(string body)
    {
        // Read before sending, so that the reply handler knows whom this request carried; a body
        // that can't be read gives an empty list.
        var carried = Json.TryRead<FBInviteFriends>(body)?.fb_invited_friends ?? [];
        Post(
            SERVER_URL_FB_INVITE,
            body,
            reply =>
            {
                if (reply is { IsSuccess: true })
                {
                    TakeInvitations("OnPostRequestFacebookInvite", reply, carried);
                    return;
                }
                Log.Info("Facebook Invite Error!");
                // A 404 drops the carried friends, since repeating the request would not help. No
                // reply, or a 503, leaves them in SentInvitations.
                if (reply is { IsWorthRepeating: false })
                    SentInvitations.Drop(carried);
            }
        );
    }

    /// <summary>Uploads a PNG picture, and opens a social post that shows it.</summary>
    public static void PostRequestUploadScreenshoot(byte[] picture, LoginState state)
    {
        var request = Request(HttpMethod.Post, SERVER_URL_SHARE_IMAGE).Signed();
        request.Form.AddRange(
            new FormField("image", picture, "image.png", "image/png"),
            new FormField("lang", state.lang),
            new FormField("level", state.level),
            new FormField("puzzle", state.puzzle)
        );
        Send(request, OnScreenshotUploaded);
    }

    public static void PostKochavaFreeAppData(string body) =>
        Post(
            SERVER_URL_SOURCE,
            body,
            Logging(reply =>
                reply.IsSuccess ? "KochavaFreeApp Success" : $"KochavaFreeApp Error  with : {reply.Status}"
            )
        );

    private static void OnInvitationHistory(ServerReply? reply)
    {
        if (reply is { IsSuccess: true })
            TakeInvitations("OnGetRequestFacebookInviteHistory", reply);
        else if (reply is not null)
            Log.Info($"Facebook Invite History Error! Code = {reply.Status}");
    }

    /// <param name="carried">The friends that the request posted, whom its reply settles.</param>
    private static void TakeInvitations(string source, ServerReply reply, List<FBInviteFriendsItem>? carried = null)
    {
        Log.Info($"{source} - Post Sync Finished at {Clock.Time} - {reply.ForLog}");
        // The text is kept among the preferences, which are written whole at every change.
        if (ServerBounds.Fits(reply.Text.Length, ServerBounds.InvitationText, "characters of invitations"))
            Preferences.SetString("invite_history", LogText.Masked(reply.Text));
        // Tested apart from the text's length, so a reply too long to store can still be used. An
        // unreadable or oversized list neither confirms invitations nor raises the event.
        if (
            reply.Read<GetInvitationList>() is { } invitations
            && ServerBounds.Fits(invitations.invited_users.Count, ServerBounds.InvitedFriends, "invited friends")
        )
        {
            // Confirmed before the event, so that its subscribers run after the invitations are
            // settled. A history reply carried nobody and passes an empty list.
            SentInvitations.Confirm(invitations, carried ?? []);
            getInvitationListAction?.Invoke(invitations);
        }
    }

    private static void OnScreenshotUploaded(ServerReply? reply)
    {
        // Read gives null for a failure and for a malformed success alike, so the last branch may
        // log a status of 200.
        if (reply is null)
            Log.Info("Response is null!");
        else if (reply.Read<FBFeedImgUrl>() is { } uploaded)
            FacebookManager.FacebookFeedDialog(uploaded.image);
        else
            Log.Info($"ERROR on post Request Upload ScreenShot{reply.Status}");
    }
}
