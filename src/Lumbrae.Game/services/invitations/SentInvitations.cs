namespace Lumbrae.Game.Services;

/// <summary>
/// The invitations that Facebook has sent and that the game server's history does not name yet. They wait on disk
/// from the frame in which Facebook sent them, are posted again at each session until a reply settles them, and count
/// towards the reward, and pay, in the frame in which the history first names them.
/// </summary>
internal static class SentInvitations
{
    private const string Key = "fb_invite_unconfirmed";

    // Ten sends' worth. Only posts that the server keeps failing leave so many, and the oldest go first.
    private const int MostKept = 500;

    public static bool AnyWaiting => Preferences.Has(Key);

    private static List<FBInviteFriendsItem> Waiting
    {
        get =>
            AnyWaiting
                ? Json.TryRead<FBInviteFriends>(Preferences.GetString(Key))?.fb_invited_friends?.FindAll(IsWhole) ?? []
                : [];
        set
        {
            if (value.Count == 0)
                Preferences.Delete(Key);
            else
                Preferences.SetString(
                    Key,
                    Json.Write(new FBInviteFriends { fb_invited_friends = value[^Math.Min(value.Count, MostKept)..] })
                );
        }
    }

    /// <summary>Keeps the friends that Facebook has just invited until the server's history names them.</summary>
    public static void Add(IEnumerable<FBInviteFriendsItem> friends) => Waiting = [.. Waiting.Union(friends)];

    /// <summary>At a session's start: posts again those whose post had no reply, or one that another try may mend.</summary>
    public static void SendAgain()
    {
        if (Waiting is [_, ..] waiting)
            ServerClient.PostRequestFacebookInvite(Json.Write(new FBInviteFriends { fb_invited_friends = waiting }));
    }

    /// <summary>
    /// Counts those that the history names, and pays for every full set. Those that a post carried and that its reply
    /// does not name are dropped: the server has answered for them, and will not name them later.
    /// </summary>
    public static void Confirm(GetInvitationList history, IReadOnlyCollection<FBInviteFriendsItem> carried)
    {
        var (waiting, named) = (Waiting, history.invited_users.ToHashSet());
        var confirmed = waiting.Count(friend => named.Contains(friend.name));
        if (confirmed == 0 && carried.Count == 0)
            return;
        Waiting = waiting.FindAll(friend => !named.Contains(friend.name) && !carried.Contains(friend));
        if (confirmed == 0)
        {
            Log.Info("Invitation failed");
            return;
        }
        if (Count(confirmed) is > 0 and var prize)
            GameManager.instance.ShowCoinAnimation(prize, User.TransactionType.FB_INVITE, -1);
    }

    /// <summary>Forgets those of a post that the server refused, and would refuse again.</summary>
    public static void Drop(IReadOnlyCollection<FBInviteFriendsItem> carried) =>
        Waiting = Waiting.FindAll(friend => !carried.Contains(friend));

    /// <summary>Adds to the stored count, and gives the coins for every full set that it completes.</summary>
    private static int Count(int invited)
    {
        var (total, needed) = (User.fb_invite_count + invited, User.fb_invite_condition);
        var (sets, rest) = needed > 0 ? Math.DivRem(total, needed) : (0, total);
        User.FBInviteCountUpdate(rest);
        return sets * User.fb_invite_reward;
    }

    private static bool IsWhole(FBInviteFriendsItem? friend) => friend is { id: not null, name: not null };
}
