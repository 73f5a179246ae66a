/*
 * Loads the friends who can be invited and sets State to match. GetInvitationListFunction takes
 * the server's history and calls Load, which checks the permission first and then has
 * RunInviteFriendQuery fetch a page. OnFriendPage adds each page to facebookFriends and calls Load
 * again, so the pages follow one another until no next one is available. After each page
 * OnLoadCompleteSuccessful filters what has arrived so far.
 */
using System.Globalization;
using Common.Extensions.Facebook;
using Server.Responses;
using static Common.Extensions.Facebook.FBExtension;

namespace Lumbrae.Game.Services;

// First the server's history, then Facebook's permission, then its pages of friends.
public sealed partial class FBInvitiation
{
    private const string FriendsScope = "user_friends";

    /// <summary>
    /// Limits one page, not the total; further friends come through the "after" cursor.
    /// </summary>
    public int loadFriendFromFacebookLimit = 1000;

    private bool isInvitationHistoryLoaded;
    /// <summary>
    /// True from sending a query until its reply, so that only one page is under way at a time.
    /// </summary>
    private bool isQueryContinue;
    private FacebookFriendsViewModel? facebookFriends;
    private GetInvitationList? invitationList;

    public void GetFBPermissionBtnClicked()
    {
        Sfx.instance.click();
        FBExtension.GetNewPermission(
            FriendsScope,
            result =>
            {
                // Without the grant State stays as it is, so the player can press the button
                // again.
                if (result != SCOPE_RESULTS.TRUE)
                    return;
                State = UI_STATES.LOADING;
                RunInviteFriendQuery();
            }
        );
    }

    private void GetInvitationListFunction(GetInvitationList list)
    {
        invitationList = list;
        isInvitationHistoryLoaded = true;
        performedItemList.Enabled = true;
        // Handles one reply only, and then leaves the event.
        ServerClient.getInvitationListAction -= GetInvitationListFunction;
        Load();
    }

    private void Load()
    {
        if (facebookFriends is null)
        {
            State = UI_STATES.LOADING;
            CheckPermission();
            return;
        }
        // The next page is requested first, but the friends already here are shown without waiting
        // for it.
        if (facebookFriends.IsNextPageAvaiable)
            RunInviteFriendQuery(facebookFriends.Next);
        OnLoadCompleteSuccessful();
    }

    private void CheckPermission() =>
        FBExtension.IsFacebookScopeExist(
            FriendsScope,
            result =>
            {
                if (result == SCOPE_RESULTS.TRUE)
                    RunInviteFriendQuery();
                else
                    State = result == SCOPE_RESULTS.FALSE ? UI_STATES.NEED_FB_PERMISSION : UI_STATES.CONNECTION_ERROR;
            }
        );

    private void RunInviteFriendQuery(string cursor = "")
    {
        if (isQueryContinue)
            return;
        isQueryContinue = true;
        var fields = new Dictionary<string, string>
        {
            ["limit"] = loadFriendFromFacebookLimit.ToString(CultureInfo.InvariantCulture),
            ["fields"] = "picture.width(75).height(75),first_name,name",
        };
        if (cursor != "")
            fields["after"] = cursor;
        FacebookManager.Network.Query("me/invitable_friends", fields, OnFriendPage);
    }

    private void OnFriendPage(SocialReply reply)
    {
        // Must be cleared before Load runs below, or the query for the next page would be turned
        // away.
        isQueryContinue = false;
        if (reply.HasError || FacebookFriendsViewModel.Parse(reply.Text) is not { } page)
        {
            // A later page that fails leaves the friends already loaded, and the current state, in
            // place; only a failed first page shows the error.
            if (facebookFriends is null)
                State = UI_STATES.CONNECTION_ERROR;
            return;
        }
        (facebookFriends ??= new()).PushFriendList(page);
        if (IsLive)
            Load();
    }

    private void OnLoadCompleteSuccessful()
    {
        if (facebookFriends is null || !isInvitationHistoryLoaded)
            return;
        // With three friends and one of them in the history, two remain and the state is READY.
        // With all three in it, the state is NO_INVITABLE_FRIEND_TODAY.
        invitableFriends = facebookFriends.Friends.FindAll(friend => !WasInvited(friend.Name));
        State =
            facebookFriends.Friends.Count == 0 ? UI_STATES.NO_FB_FRIEND
            : invitableFriends.Count == 0 ? UI_STATES.NO_INVITABLE_FRIEND_TODAY
            : UI_STATES.READY;
        // Applies the text already typed to the new set of friends, since pages can arrive during
        // a search.
        OnSearchTextChanged(searchInputField.Text);
    }

    /// <summary>
    /// Without a history nobody counts as invited, because null == true is false.
    /// </summary>
    private bool WasInvited(string name) => invitationList?.invited_users.Contains(name) == true;
}
