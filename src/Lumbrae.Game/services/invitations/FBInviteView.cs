/*
 * Builds the invitation window in code and wires it to its list. Build creates the FBInvitiation
 * first, because the button handlers, Reward and Friends all need it. Reward and Friends do more
 * than return nodes: they also store the slider, search field, paged list and invite button in the
 * list's fields, which it works with later. FriendRow is handed over as a method, to be called for
 * new rows.
 */
using Common.UI;

namespace Lumbrae.Game.Services;

public static class FBInviteView
{
    /// <summary>
    /// The list is 1060 - 50 - 50 = 960 wide inside the window, and the rows' padding of 20 on both
    /// sides leaves 920. Change these together.
    /// </summary>
    private const float RowWidth = 920;

    public static FBInviteWindow Build()
    {
        var list = new FBInvitiation { fbInvitationPrefab = FriendRow };
        // The layers are positional arguments, so their order matters: loading, connection error,
        // missing permission, no friends, all invited, and the friends themselves.
        list.uiUpdater = new(
            Notice("clock", Palette.Muted, "LOADING"),
            Notice("offline", Palette.Orange, "INVITE_CONNECTION_ERROR"),
            Notice("shield", Palette.Sky, "INVITE_NEED_PERMISSION")
                .Holding(Ui.Button("ALLOW", Palette.Go, list.GetFBPermissionBtnClicked).At(0, -340)),
            Notice("friends", Palette.Muted, "INVITE_NO_FRIENDS"),
            Notice("heart", Palette.Alert, "INVITE_ALL_INVITED"),
            Friends(list)
        );

        var window = new FBInviteWindow { fbInvitation = list, subTitleText = Ui.Body("", 46) };
        // The list takes its layers from uiUpdater, which must be set by now. It starts inactive,
        // and ShowInviteWindow activates it.
        Ui.Window(
                "INVITE_TITLE",
                width: 1060,
                height: 1640,
                window.HideInviteWindow,
                window.subTitleText.AcrossTop(130, below: Ui.WindowTop, margin: 70),
                Reward(list).AcrossTop(100, below: 245, margin: 70),
                list.Fill(left: 50, top: 370, right: 50, bottom: 50).Holding(list.uiUpdater.States!).Inactive()
            )
            .Named("Invitations")
            .With(window);
        return window;
    }

    /// <summary>
    /// The slider only displays progress, so it is not interactable; it moves the bar's fill and is
    /// kept in the list's userCountSlider.
    /// </summary>
    private static Node Reward(FBInvitiation list)
    {
        var bar = Ui.Bar(out var fill, Palette.Amber).Fill(left: 115, top: 28, right: 115, bottom: 28);
        list.userCountSlider = new Slider(fill.Node) { Interactable = false };
        return new Node("Reward").Holding(
            Ui.Icon("friends", 90, Palette.Title).Pinned(Anchor.Left),
            bar.With(list.userCountSlider),
            Ui.Icon("coins", 100).Pinned(Anchor.Right)
        );
    }

    /// <summary>
    /// The key serves twice, for the layer and for the paragraph's text.
    /// </summary>
    private static Node Notice(string icon, Color tint, string key) =>
        Ui.Layer(
            key,
            Ui.Well().Fill(),
            Ui.Icon(icon, 260, tint).At(0, 220),
            Ui.Paragraph(key, 54).Sized(800, 280).At(0, -80)
        );

    private static Node Friends(FBInvitiation list)
    {
        var rows = new StackLayout(Axis.Vertical)
        {
            Spacing = 14,
            Padding = Insets.All(20),
            FitsContent = true,
        };
        var scroll = Ui.Scroll(rows);
        list.fbItemContent = rows.Node;
        // Twelve rows of 136 with 11 gaps of 14 come to 1786, taller than the whole window of
        // 1640, so that many already need scrolling.
        list.performedItemList = new PerformedItemList
        {
            scrollRect = scroll,
            contentRectTransform = rows.Node,
            pageItemCount = 12,
            refreshTreshold = new(0, 0.2f),
        };
        list.searchInputField = Ui.Field("INVITE_SEARCH").Named("Search");
        list.searchInputField.Changed += list.OnSearchTextChanged;
        list.inviteBtn = Ui.Button("INVITE_SEND", Palette.Go, list.OnInviteBtnClicked, width: 560);

        // The paged list stands outside the panel, since it is filled before the panel shows.
        list.With(list.performedItemList);
        // The search field takes the top 110 and the well starts at 130, which leaves a gap of 20;
        // the bottom 180 is kept for the invite button.
        return Ui.Layer(
            "Friends",
            list.searchInputField.AcrossTop(110).Holding(Ui.Icon("search", 60, Palette.Muted).At(Anchor.Right, -64)),
            Ui.Well().Fill(top: 130, bottom: 180).Holding(scroll.Fill()),
            list.inviteBtn.Pinned(Anchor.Bottom)
        );
    }

    private static FBInvitationItem FriendRow()
    {
        var row = new FBInvitationItem
        {
            photo = PhotoView.Build(104),
            nameText = Ui.Text("", 50).Aligned(Anchor.Left),
            toggle = new Toggle(),
        };
        // The tick starts hidden and then follows the toggle's Changed event, so a selection has
        // to go through the toggle to be seen.
        var tick = Ui.Tick(80).Inactive();
        row.toggle.Changed += selected => tick.Node.Active = selected;
        // The photo ends at 20 + 104 = 124 and the name starts at 152. On the right the tick's
        // well takes 28 + 80 = 108 of the 130 kept free.
        row.Sized(RowWidth, 136)
            .With(new Box { Color = Color.White, Radius = 28 }, row.toggle)
            .Holding(
                row.photo.Pinned(Anchor.Left, 20),
                row.nameText.Fill(left: 152, right: 130),
                Ui.Well(Box.Round).Sized(80).Pinned(Anchor.Right, -28).Holding(tick)
            );
        return row;
    }
}
