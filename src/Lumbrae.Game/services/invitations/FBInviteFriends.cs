namespace Lumbrae.Game.Services;

/// <summary>The body that tells the game server who has been invited.</summary>
public sealed class FBInviteFriends
{
    public List<FBInviteFriendsItem> fb_invited_friends = [];

    public void AddInviteFriendsItem(string id, string name) => fb_invited_friends.Add(new(id, name));
}

public sealed record FBInviteFriendsItem(string id, string name);
