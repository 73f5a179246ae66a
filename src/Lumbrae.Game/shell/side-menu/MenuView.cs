/*
 * Builds the side menu as a column of five sections: profile, rewards, settings, sharing and help.
 * Build makes the MenuPanel first and passes it to each section, which connects its buttons to the
 * panel's handlers and stores in its fields the parts that change later. The panel and its catcher
 * are stored in the header, which MenuPanel uses to open and close them. Widths derive from Inner,
 * so the sections line up.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The side menu: a card that grows out of the menu button's corner.</summary>
public static class MenuView
{
    private const float Width = 1020;
    private const float Height = 1760;
    /// <summary>
    /// Leaves 50 on each side of the card: 1020 - 100 = 920.
    /// </summary>
    private const float Inner = Width - 100;
    private const float RowHeight = 124;
    private const float PillHeight = 130;
    private const float Gap = 20;

    public static MenuPanel Build(Header header)
    {
        var menu = new MenuPanel { avatarSelectionWindow = AvatarSelectionView.Build() };
        header.closeMenuPanel = Ui.Shade(WindowMotion.ShadeAlpha)
            .With(new Button(menu.HideMenuPanel))
            .Named("Behind menu")
            .Node;
        // The catcher has to be first, since MenuPanel.OnCreate hides buttons[0].
        menu.buttons = [header.closeMenuPanel];

        // The sections are 210, 140 plus the lip, 652, 212 and 130 high. With four gaps of 34 they
        // need 1480 plus the lip, and the card's height is fixed, so anything added must fit in
        // what is left.
        var content = Ui.Column(spacing: 34, Profile(menu), Rewards(menu), Settings(menu), Sharing(menu), Help(menu));
        header.menuPanel = Ui.Panel(
                "MENU",
                Width,
                Height,
                menu.HideMenuPanel,
                content.Fill(top: Ui.WindowTop - 20, bottom: 36)
            )
            .Pinned(Anchor.TopLeft, x: 40, y: -Ui.HeaderHeight)
            .Scaled(0);
        // Unlike a window, the menu is closed by a tap beside it.
        header.menuPanel.Find("Outside")!.Destroy();

        return menu.Fill()
            .Sorted(Layers.SideMenu)
            .Holding(header.closeMenuPanel, header.menuPanel, menu.avatarSelectionWindow);
    }

    private static Node Profile(MenuPanel menu)
    {
        // The avatar takes 196 and a gap of 20, which leaves 704. Login takes 308 of that and
        // another gap 20, so the invite button gets 376.
        const float width = Inner - 216;
        menu.userAvatar = PhotoView.Build(172);
        var avatar = Ui.Raised(new Button(menu.AvatarSelectionButtonClicked), Palette.Title, Box.Round, menu.userAvatar)
            .Named("Avatar")
            .Sized(196, 196 + ButtonLook.Lip);
        // The caption starts empty because it depends on the login state; MenuPanel.UpdateUI
        // chooses between logging in and out.
        var login = IconPill("sign-in", "", Palette.Sky, menu.FBLoginButtonClicked, width: 308).Named("Login");
        menu.facebookLoginButtonText = login.Label();
        var invite = IconPill(
                "friends",
                "INVITE_SEND",
                Palette.Go,
                menu.FBLoginOrInviteButtonClicked,
                width - 308 - Gap
            )
            .Named("Invite");
        return new Node("Profile")
            .Sized(Inner, 210)
            .Holding(
                avatar.Pinned(Anchor.Left),
                Heading("FB").Sized(width, 60).Pinned(Anchor.TopRight, y: -8),
                Ui.Row(Gap, login, invite).Sized(width, PillHeight).Pinned(Anchor.BottomRight, y: 4)
            );
    }

    private static StackLayout Rewards(MenuPanel menu)
    {
        const float disc = 140;
        // The video button takes what the wheel and the gap leave: 920 - 140 - 30 = 750.
        var video = VideoButtonView.Build().Sized(Inner - disc - 30, disc);
        menu.videoButton = video.Get<VideoButtonScript>()!;
        return Ui.Row(spacing: 30, video, MainMenuView.WheelButton(disc)).Sized(Inner, disc + ButtonLook.Lip);
    }

    private static Box Settings(MenuPanel menu)
    {
        var chevron = Ui.Icon("arrow-right", 60, Palette.Muted)
            .At(Anchor.Right, -70)
            .With(new ReadingOrder(turnsRound: true));
        // Starts empty; UpdateUI writes the name of the current language into it at each opening.
        var language = Ui.Text("", 42, Palette.Muted).Aligned(Anchor.Right).Sized(290, 80).Pinned(Anchor.Right, -116);
        menu.languageNameText = language;
        IElement[] rows =
        [
            Row(new Button(menu.LanguageButtonClicked), "language", "LANGUAGE", out menu.languageText)
                .Holding(language, chevron),
            Switch(new SoundButton(), "sound", "SOUND", out menu.soundText),
            Switch(new MusicButton(), "music", "MUSIC", out menu.musicText),
            Switch(new VibrationButton(), "vibration", "VIBRATION", out menu.vibrationText),
            Switch(new NotificationButton(), "notification", "NOTIFICATIONS", out menu.notificationText),
        ];
        // The well grows with its rows: five of 124 and 32 of margin make 652.
        return Ui.Well(radius: 44)
            .Sized(Inner, rows.Length * RowHeight + 32)
            .Holding(Ui.Column(spacing: 0, rows).Fill());
    }

    /// <summary>
    /// The heading, gap and discs take 60 + 10 + 130 = 200, which leaves 12 of the fixed 212 for
    /// the lip. A change to one of these heights has to be carried into that number.
    /// </summary>
    private static StackLayout Sharing(MenuPanel menu) =>
        Ui.Column(
                spacing: 10,
                Heading("SHARE").Sized(Inner, 60),
                Ui.Row(
                        spacing: 56,
                        Ui.Disc("chat", Palette.Go, menu.WhatsappButtonClicked, PillHeight).Named("WhatsApp"),
                        Ui.Disc("post", Palette.Sky, menu.TwitterButtonClicked, PillHeight).Named("Twitter"),
                        Ui.Disc("mail", Palette.Orange, menu.EmailButtonClicked, PillHeight).Named("Email")
                    )
                    .Sized(Inner, PillHeight + ButtonLook.Lip)
            )
            .Sized(Inner, 212);

    private static StackLayout Help(MenuPanel menu)
    {
        // Two equal pills share the row with one gap: (920 - 20) / 2 = 450.
        const float width = (Inner - Gap) / 2;
        var privacy = IconPill("shield", "PRIVACY", Palette.Muted, menu.PrivacyPolicyButtonClicked, width)
            .Named("Privacy");
        // Has no caption yet, and its mail icon is only a start: UpdateUI sets both, depending on
        // whether the board is showing.
        var contact = IconPill("mail", "", Palette.Muted, menu.ContactButtonClicked, width).Named("Contact");
        (menu.privacyButtonText, menu.contactButtonText) = (privacy.Label(), contact.Label());
        // Relies on the icon being the first image in the pill. If IconPill gained an image ahead
        // of it, UpdateUI would swap the wrong picture.
        menu.contactButtonImage = contact.Node.GetAll<Image>().First();
        return Ui.Row(Gap, privacy, contact).Sized(Inner, PillHeight);
    }

    private static Label Heading(string key) => Ui.Caption(key, 40, Palette.Muted);

    /// <summary>
    /// The caption begins 90 from the left to keep clear of the icon, and wraps in what remains. An
    /// empty key suits a pill whose text is set later through its label.
    /// </summary>
    private static Button IconPill(string icon, string key, Color color, Action clicked, float width)
    {
        var caption = Ui.Caption(key, 40).Lit().Wrapping().Fill(left: 90, right: 18);
        return Ui.Pill(color, clicked, Ui.Icon(icon, 56).At(Anchor.Left, 58), caption).Sized(width, PillHeight);
    }

    /// <summary>
    /// Lays out one settings line around any control and returns it in its own type, so a caller
    /// can go on adding to it. The caption keeps 136 free on the left for the icon and 380 on the
    /// right for a switch or the language name, which leaves it 404 of 920.
    /// </summary>
    private static T Row<T>(T control, string icon, string key, out Label caption)
        where T : Control
    {
        var face = new Box { Color = Palette.Well, Radius = 30 }.Fill(left: 16, right: 16);
        caption = Ui.Caption(key, 46).Aligned(Anchor.Left).Fill(left: 136, right: 380);
        var glow = Palette.Title.WithAlpha(0.1f);
        // The face is plain in the normal state and tinted in any other, so a new control state
        // would be tinted too.
        control.StateChanged += state => face.Color = state == ControlState.Normal ? Palette.Well : glow;
        return control
            .Named(key)
            .Sized(Inner, RowHeight)
            .Blocking()
            .Holding(face, Ui.Icon(icon, 66, Palette.Title).At(Anchor.Left, 76), caption);
    }

    /// <summary>
    /// The combo box is stored in the switch and placed in the row in one step, so the control
    /// changes the same box that the player sees.
    /// </summary>
    private static SettingSwitch Switch(SettingSwitch control, string icon, string key, out Label caption) =>
        Row(control, icon, key, out caption).Holding(control.comboBox = ComboBoxView.Build().Pinned(Anchor.Right, -36));
}
