namespace Lumbrae.Game.Shell;

/// <summary>Opens and closes the avatar picker. Closing it keeps whichever picture is highlighted.</summary>
public sealed class AvatarSelectionWindow : Component
{
    public Node AvatarSelection = null!;
    public AvatarSelection avatar = null!;

    public static event Action? OnAvatarChanged;

    public void Show()
    {
        AvatarSelection.Active = true;
        avatar.ShowAvatarSelect();
    }

    public void Hide()
    {
        avatar.HideAvatarSelect();
        OnAvatarChanged?.Invoke();
    }
}
