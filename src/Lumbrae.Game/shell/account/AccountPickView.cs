/*
 * Lays out the window in which a player chooses between two accounts, and ties its controls to an
 * AccountPickWindow. Build makes that component first, because the buttons call its methods and
 * the layout helpers fill its labels and state lists through out parameters. The Facebook side
 * stands on the left and the device side on the right. The window starts inactive, and its empty
 * texts and lists are filled when ShowAccountPick runs.
 */
namespace Lumbrae.Game.Shell;

public static class AccountPickView
{
    /// <summary>
    /// Two sides of 510 and two outer margins of 40 take 1100 of the window's 1120, which leaves 20
    /// between them.
    /// </summary>
    private const float SideWidth = 510;

    public static AccountPickWindow Build()
    {
        var pick = new AccountPickWindow
        {
            fb_photo = PhotoView.Build(170),
            fb_username = Ui.Text("", 50),
            userStateRowPrefab = Row,
        };
        // Stands where the other side has its photo, at the same 170, so both sides line up.
        var device = Ui.Circle(170, Palette.Sky).Holding(Ui.Icon("phone", 104));

        pick.window = Ui.Window(
                "ACCOUNT_TITLE",
                width: 1120,
                height: 1390,
                pick.HideAccountPick,
                Ui.Paragraph("ACCOUNT_QUESTION", 46).AcrossTop(140, below: Ui.WindowTop, margin: 70),
                Side(pick.fb_photo, pick.fb_username, out pick.fbAccountHintText, out pick.fbAccountStateContent)
                    .Holding(Choice(Palette.Go, pick.AccountFacebookSelect).Named("Keep profile"))
                    .Pinned(Anchor.BottomLeft, 40, 40),
                Side(
                        device,
                        Ui.Caption("ACCOUNT_DEVICE", 50),
                        out pick.deviceAccountHintText,
                        out pick.deviceAccountStateContent
                    )
                    .Holding(Choice(Palette.Sky, pick.AccountDeviceSelect).Named("Keep device"))
                    .Pinned(Anchor.BottomRight, -40, 40)
            )
            .Named("Account choice")
            .With(pick)
            .Inactive();
        return pick;
    }

    /// <summary>
    /// The heights depend on each other: the name ends at 216 + 80 = 296, where the coins begin,
    /// and these end at 366, above the list's 390. The list gets 1080 - 390 - 190 = 500, room for
    /// two rows of 196 with their gap of 12; a third has to be scrolled to.
    /// </summary>
    private static Box Side(IElement picture, Label name, out Label coins, out Node states)
    {
        coins = Ui.Text("", 46, Palette.Orange);
        states = new StackLayout(Axis.Vertical) { Spacing = 12, FitsContent = true }
            .Named("States")
            .Node;
        return Ui.Well()
            .Sized(SideWidth, 1080)
            .Holding(
                picture.Pinned(Anchor.Top, y: -36),
                name.AcrossTop(80, below: 216, margin: 24),
                coins.AcrossTop(70, below: 296, margin: 24),
                Ui.Scroll(states).Fill(top: 390, bottom: 190)
            );
    }

    /// <summary>
    /// Reaches 30 + 136 = 166 from the bottom, within the 190 that Side keeps free below its list.
    /// </summary>
    private static Button Choice(Color color, Action chosen) =>
        Ui.Button("ACCOUNT_KEEP", color, chosen, width: 440, height: 136).Pinned(Anchor.Bottom, y: 30);

    /// <summary>
    /// Serves as the factory for userStateRowPrefab, so each call must make a new row.
    /// </summary>
    private static UserStateRowPrefab Row()
    {
        var row = new UserStateRowPrefab { languageText = Ui.Text("", 42) };
        return row.With(new Box { Color = Color.White, Radius = 28 })
            .Sized(SideWidth - 40, 196)
            .Holding(
                row.languageText.AcrossTop(64, below: 8, margin: 16),
                Figure("LEVEL", out row.levelText).Pinned(Anchor.BottomLeft, 12, 10),
                Figure("PUZZLE", out row.puzzleText).Pinned(Anchor.BottomRight, -12, 10)
            );
    }

    /// <summary>
    /// The key names the node and also picks the caption; the number stays empty until the row is
    /// set.
    /// </summary>
    private static Node Figure(string key, out Label number) =>
        new Node(key)
            .Sized(226, 114)
            .Holding(
                Ui.Caption(key, 36, Palette.Muted).AcrossTop(50),
                number = Ui.Text("", 54, Palette.Title).AcrossBottom(68)
            );
}
