namespace Lumbrae.Game.Shell;

public static class SavingNoticeView
{
    /// <summary>
    /// A pill in the strip at the bottom that every screen leaves to the banner, so that it covers nothing a player
    /// needs. It takes no pointer, so the screen and the banner under it play on.
    /// </summary>
    public static SavingNotice Build()
    {
        var notice = new SavingNotice();
        notice.pill = new Node("Saving notice")
            .AcrossBottom(Ui.BannerHeight - 2 * SavingNotice.Gap, above: SavingNotice.Gap, margin: 30)
            .Scaled(0)
            .Inactive()
            .InReadingOrder()
            .Holding(
                Ui.Card(radius: Box.Round).Fill(),
                Ui.Icon("warning", 72, Palette.Alert).At(Anchor.Left, 76),
                notice.message = Ui.Paragraph("PROGRESS_NOT_SAVED", 38).Fill(left: 136, top: 4, right: 50, bottom: 4)
            );
        return notice.Fill().Sorted(Layers.Notice).Holding(notice.pill);
    }
}
