namespace Lumbrae.Game.Shell;

public static class AccountPickView
{
    private const float SideWidth = 530;

    public static AccountPickWindow Build()
    {
        var pick = new AccountPickWindow
        {
            fb_photo = PhotoView.Build(170),
            fb_username = Ui.Text("", 50),
            userStateRowPrefab = Row,
        };
        var device = new Box { Color = Palette.Sky, Radius = Box.Round }
            .Sized(170)
            .Holding(Ui.Icon("phone", 104));

        pick.window = Ui.Window(
                "ACCOUNT_TITLE",
                width: 1160,
                height: 1460,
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

    private static Box Side(IElement picture, Label name, out Label coins, out Node states)
    {
        coins = Ui.Text("", 46, Palette.Orange);
        states = new StackLayout(Axis.Vertical) { Spacing = 8, FitsContent = true }
            .Named("States")
            .Node;
        return Ui.Well()
            .Sized(SideWidth, 1150)
            .Holding(
                picture.Pinned(Anchor.Top, y: -36),
                name.AcrossTop(80, below: 216, margin: 24),
                coins.AcrossTop(70, below: 296, margin: 24),
                Ui.Caption("LEVEL", 36, Palette.Muted).Sized(190, 56).Pinned(Anchor.TopRight, -190, -390),
                Ui.Caption("PUZZLE", 36, Palette.Muted).Sized(170, 56).Pinned(Anchor.TopRight, -14, -390),
                Ui.Scroll(states).Fill(top: 450, bottom: 190)
            );
    }

    private static Button Choice(Color color, Action chosen) =>
        Ui.Button("ACCOUNT_KEEP", color, chosen, width: 440, height: 136).Pinned(Anchor.Bottom, y: 30);

    private static UserStateRowPrefab Row()
    {
        var row = new UserStateRowPrefab
        {
            languageText = Ui.Text("", 36).Aligned(Anchor.Left),
            levelText = Ui.Text("", 44, Palette.Title),
            puzzleText = Ui.Text("", 44, Palette.Title),
        };
        return row.With(new Box { Color = Color.White, Radius = 24 })
            .Sized(SideWidth - 28, 76)
            .Holding(
                row.languageText.Fill(left: 16, right: 270),
                row.levelText.Sized(100, 76).At(Anchor.Right, -220),
                row.puzzleText.Sized(100, 76).At(Anchor.Right, -85)
            );
    }
}
