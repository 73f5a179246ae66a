namespace Lumbrae.Game.Shell;

public static class SavingNoticeView
{
    /// <summary>A pill under the header. It takes no pointer, so the screen under it plays on.</summary>
    public static SavingNotice Build()
    {
        var notice = new SavingNotice();
        notice.pill = new Node("Saving notice")
            .Sized(1100, 170)
            .At(Anchor.Top, 0, -(Ui.HeaderHeight + 105))
            .Scaled(0)
            .Inactive()
            .InReadingOrder()
            .Holding(
                Ui.Card(radius: Box.Round).Fill(),
                Ui.Icon("warning", 96, Palette.Alert).At(Anchor.Left, 90),
                Ui.Paragraph("PROGRESS_NOT_SAVED", 44).Fill(left: 160, top: 16, right: 60, bottom: 16)
            );
        return notice.Fill().Sorted(Layers.Notice).Holding(notice.pill);
    }
}
