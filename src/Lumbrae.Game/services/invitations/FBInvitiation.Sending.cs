using Friend = Server.Responses.FacebookFriendsViewModel.Friend;

namespace Lumbrae.Game.Services;

// An invitation counts towards the reward once Facebook has sent it and the game server's history names it.
public sealed partial class FBInvitiation
{
    public int maxSendInvitationOneTime = 50;

    public void OnInviteBtnClicked()
    {
        Sfx.instance.click();
        List<Friend> invitationInProgressList = [.. SelectedFriends.Take(maxSendInvitationOneTime)];
        FacebookManager.Network.Invite(
            Localization.GetText("FB_INVITE_MESSAGE_BRAMBLE"),
            invitationInProgressList.ConvertAll(friend => friend.Id),
            reply => OnRequestSent(reply, invitationInProgressList)
        );
    }

    private void OnRequestSent(SocialReply reply, List<Friend> asked)
    {
        if (!reply.Succeeded)
        {
            Log.Info("Invitation failed");
            return;
        }
        var body = new FBInviteFriends();
        // Facebook may answer with other ids than it listed; then only the order tells who is who.
        foreach (var (id, inOrder) in reply.Recipients.Zip(asked))
            body.AddInviteFriendsItem(id, (asked.Find(friend => friend.Id == id) ?? inOrder).Name);
        if (body.fb_invited_friends.Count == 0)
            return;

        AnalyticExtension.LogFB_Invites(body.fb_invited_friends.Count);
        // A namesake of a friend invited earlier is in the history already, and would seem confirmed at once.
        SentInvitations.Add(body.fb_invited_friends.Where(friend => !WasInvited(friend.name)));
        var json = Json.Write(body);
        Preferences.SetString("fb_invite", json);
        ServerClient.getInvitationListAction -= OnFBInvitationComplete;
        ServerClient.getInvitationListAction += OnFBInvitationComplete;
        ServerClient.PostRequestFacebookInvite(json);
    }

    // The history has settled, and paid for, the friends that it names; the list follows it while the window shows.
    private void OnFBInvitationComplete(GetInvitationList list)
    {
        invitationList = list;
        if (!SentInvitations.AnyWaiting)
            ServerClient.getInvitationListAction -= OnFBInvitationComplete;
        var invited = friendInvitationItems.Where(entry => WasInvited(entry.Key.Name)).ToList();
        if (invited.Count == 0)
            return;
        foreach (var (friend, row) in invited)
        {
            friendInvitationItems.Remove(friend);
            row.Node.Destroy();
        }
        OnLoadCompleteSuccessful();
        searchInputField.Text = "";
        CountSelection();
    }
}
