using Common.UI;

namespace Lumbrae.Game.Shell;

/// <summary>The grid of pictures to choose from: the Facebook profile's, if signed in, and the built-in avatars.</summary>
public sealed class AvatarSelection : Component, IIItemListHandler
{
    /// <summary>Makes a node with a toggle, a box and a photo.</summary>
    public Func<Node> itemPrefab = null!;
    public Node content = null!;
    public PerformedItemList performedItemList = null!;
    public Color selectedPhotoBgColor;
    public Color deselectedPhotoBgColor;

    private readonly ToggleGroup toggleGroup = new();
    private string currentPhotoUrl = "";
    private IReadOnlyList<Sprite> avatars = [];

    public int ItemCount => ProfilePictures + avatars.Count;

    private static int ProfilePictures => FacebookManager.IsLoggedIn ? 1 : 0;

    public Node GetItem(int index) =>
        index < performedItemList.Items.Count ? performedItemList.Items[index]
        : index < ProfilePictures ? CreateItem(FacebookManager.PictureAddress())
        : CreateItem(Photo.AVATAR_PREFIX + (index - ProfilePictures));

    public void LoadItem() { }

    public void ShowAvatarSelect()
    {
        WindowMotion.Open(this);
        currentPhotoUrl = User.GetPhotoUrl();
        performedItemList.Show();
    }

    public void HideAvatarSelect()
    {
        User.SetPhotoUrl(currentPhotoUrl);
        performedItemList.Clear();
        WindowMotion.Close(this, PutAway);
    }

    protected override void OnCreate()
    {
        performedItemList.Handler = this;
        avatars = Photo.GetAvatars();
    }

    private void PutAway()
    {
        // Emptying a scrolled list moves it, which fills it again; when next enabled it would forget those items.
        performedItemList.Clear();
        Node.Active = false;
    }

    private Node CreateItem(string url)
    {
        var item = content.Add(itemPrefab().Named(url));
        item.GetAll<Photo>().First().PhotoUrl = url;
        var toggle = item.Get<Toggle>()!;
        toggle.Group = toggleGroup;
        toggle.Changed += state => ToggleStateChanged(toggle, state);
        toggle.IsOn = url == currentPhotoUrl;
        return item;
    }

    private void ToggleStateChanged(Toggle toggle, bool state)
    {
        toggle.Node.Get<Box>()!.Color = state ? selectedPhotoBgColor : deselectedPhotoBgColor;
        if (state)
            currentPhotoUrl = toggle.Node.GetAll<Photo>().First().PhotoUrl;
    }
}
