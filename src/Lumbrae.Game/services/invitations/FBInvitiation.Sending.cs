using Friend = Server.Responses.FacebookFriendsViewModel.Friend;

namespace Lumbrae.Game.Services;

// An invitation counts towards the reward once Facebook has sent it and the game server's history names it.
public sealed partial class FBInvitiation
{
    public int maxSendInvitationOneTime = 50;

    private readonly HashSet<FBInviteFriendsItem> unconfirmed = [];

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

    private static void GiveReward(int amount) =>
        GameManager.instance.ShowCoinAnimation(amount, User.TransactionType.FB_INVITE, -1);

    /// <summary>Adds to the stored count, and gives the coins for every full set that it completes.</summary>
    private static int CountInvitations(int invited)
    {
        var (total, needed) = (User.fb_invite_count + invited, User.fb_invite_condition);
        var (sets, rest) = needed > 0 ? Math.DivRem(total, needed) : (0, total);
        User.FBInviteCountUpdate(rest);
        return sets * User.fb_invite_reward;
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
        unconfirmed.UnionWith(body.fb_invited_friends.Where(friend => !WasInvited(friend.name)));
        var json = Json.Write(body);
        Preferences.SetString("fb_invite", json);
        ServerClient.getInvitationListAction -= OnFBInvitationComplete;
        ServerClient.getInvitationListAction += OnFBInvitationComplete;
        ServerClient.PostRequestFacebookInvite(json);
    }

    // It stays subscribed while any are unconfirmed: if the reply to a post is lost, the next history settles it.
    private void OnFBInvitationComplete(GetInvitationList list)
    {
        invitationList = list;
        var confirmed = unconfirmed.RemoveWhere(friend => WasInvited(friend.name));
        if (unconfirmed.Count == 0)
            ServerClient.getInvitationListAction -= OnFBInvitationComplete;
        if (confirmed == 0)
        {
            Log.Info("Invitation failed");
            return;
        }

        foreach (var (friend, row) in friendInvitationItems.Where(entry => WasInvited(entry.Key.Name)).ToList())
        {
            friendInvitationItems.Remove(friend);
            row.Node.Destroy();
        }
        if (CountInvitations(confirmed) is > 0 and var totalPrize)
            GiveReward(totalPrize);
        OnLoadCompleteSuccessful();
        searchInputField.Text = "";
        CountSelection();
    }
}
