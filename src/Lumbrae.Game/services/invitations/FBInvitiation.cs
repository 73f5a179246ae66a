/*
 * Lists the friends a player can invite, lets them be searched and ticked, and keeps the invite
 * button and the reward slider in step with the ticks. Show clears the old state, subscribes to
 * the server's history and leaves the LOADING panel up. GetItem then builds rows on demand and
 * caches them by friend, and each toggle leads back to CountSelection. Show and BeforeHide share
 * Forget, which drops the subscriptions together with the rows, so a late reply does not reach a
 * closed list.
 */
using Common.UI;
using Friend = Server.Responses.FacebookFriendsViewModel.Friend;

namespace Lumbrae.Game.Services;

/// <summary>The list of friends to invite: its rows, their selection and the search.</summary>
public sealed partial class FBInvitiation : Component, IIItemListHandler
{
    public UIUpdaterByState uiUpdater = null!;
    public Func<FBInvitationItem> fbInvitationPrefab = null!;
    public PerformedItemList performedItemList = null!;
    public Button inviteBtn = null!;
    public Slider userCountSlider = null!;
    public TextField searchInputField = null!;
    public Node fbItemContent = null!;

    /// <summary>
    /// Friend is a record, so entries with equal fields share one row. Insertion order is kept, so
    /// a send that takes only the first selected friends takes those whose rows were built first.
    /// </summary>
    private readonly OrderedDictionary<Friend, FBInvitationItem> friendInvitationItems = [];
    private List<Friend> invitableFriends = [];
    private List<Friend> showingFriendList = [];

    /// <summary>The panels, in the order that <see cref="uiUpdater"/> holds them.</summary>
    public enum UI_STATES
    {
        LOADING,
        CONNECTION_ERROR,
        NEED_FB_PERMISSION,
        NO_FB_FRIEND,
        NO_INVITABLE_FRIEND_TODAY,
        READY,
    }

    public UI_STATES State
    {
        get => (UI_STATES)uiUpdater.State;
        private set => uiUpdater.State = (int)value;
    }

    public int ItemCount => showingFriendList.Count;

    /// <summary>
    /// Goes by the cached rows, not by showingFriendList, so a ticked friend still counts while a
    /// search hides the row.
    /// </summary>
    private IEnumerable<Friend> SelectedFriends =>
        friendInvitationItems
            .Values.Where(row => row is { IsDestroyed: false, IsSelected: true })
            .Select(row => row.Friend);

    /// <summary>Starts afresh, and waits for the server's history of invitations.</summary>
    public void Show()
    {
        userCountSlider.Max = User.fb_invite_condition;
        performedItemList.Handler = this;
        Forget();
        // Forget has just removed this handler, so a second Show without a BeforeHide still leaves
        // one subscription.
        ServerClient.getInvitationListAction += GetInvitationListFunction;
        State = UI_STATES.LOADING;
    }

    public void BeforeHide()
    {
        Forget();
        performedItemList.Enabled = false;
    }

    public Node GetItem(int index)
    {
        var friend = showingFriendList[index];
        // A destroyed row is replaced under the same key; its tick is lost with it.
        if (friendInvitationItems.GetValueOrDefault(friend) is not { IsDestroyed: false } row)
        {
            row = friendInvitationItems[friend] = fbInvitationPrefab();
            row.toggle.Changed += OnSelectedFriendChange;
            row.Friend = friend;
        }
        return row.Node;
    }

    public void LoadItem() { }

    public void OnSearchTextChanged(string text)
    {
        // Empty text matches everyone, which brings the full list back.
        showingFriendList = invitableFriends.FindAll(friend =>
            friend.FirstName.Contains(text, StringComparison.OrdinalIgnoreCase)
        );
        foreach (var (friend, row) in friendInvitationItems)
            row.Node.Active = showingFriendList.Contains(friend);
        performedItemList.Refresh();
    }

    private void OnSelectedFriendChange(bool state) => CountSelection();

    private void CountSelection()
    {
        var selected = SelectedFriends.Count();
        inviteBtn.Interactable = selected > 0;
        // With 3 invitations stored and 2 rows ticked, the slider stands at 5.
        userCountSlider.Value = selected + User.fb_invite_count;
    }

    /// <summary>Drops the rows and what this opening has learnt. The friend pages stay for the next.</summary>
    private void Forget()
    {
        ServerClient.getInvitationListAction -= GetInvitationListFunction;
        ServerClient.getInvitationListAction -= OnFBInvitationComplete;
        isInvitationHistoryLoaded = false;
        (invitableFriends, showingFriendList) = ([], []);
        friendInvitationItems.Clear();
        performedItemList.Clear();
        fbItemContent.DestroyChildren();
        searchInputField.Text = "";
        // Must follow the clearing of the rows: it then counts 0, which disables the button.
        CountSelection();
    }
}
