/*
 * Shows one friend: setting Friend writes the name and photo, while the selection lives in the
 * toggle and is not reset by a new friend.
 */
using Friend = Server.Responses.FacebookFriendsViewModel.Friend;

namespace Lumbrae.Game.Services;

/// <summary>One friend's row in the invitation list.</summary>
public sealed class FBInvitationItem : Component
{
    public Photo photo = null!;
    public Label nameText = null!;
    public Toggle toggle = null!;

    /// <summary>
    /// Stays null until Friend is first set.
    /// </summary>
    private Friend friend = null!;

    public bool IsSelected
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public Friend Friend
    {
        get => friend;
        set
        {
            friend = value;
            nameText.Text = value.FirstName;
            photo.PhotoUrl = value.Picture;
        }
    }
}
