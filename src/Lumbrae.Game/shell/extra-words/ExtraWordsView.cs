/*
 * Builds two views of the round's extra words around the same sheet and card. Each builder makes
 * its bar first, hands it to Sheet for placing, and lets Card wrap the result and record itself in
 * the sheet. Cards start inactive; ExtraWordsSheet.Open activates them, and closing puts them away
 * again.
 */
namespace Lumbrae.Game.Shell;

/// <summary>The pop-up and the window: the same card, with a smooth bar or one that moves in ticks.</summary>
public static class ExtraWordsView
{
    private const float BarWidth = 800;
    private const float BarHeight = 76;

    public static PopupExtraWords Popup(BoardTessel board)
    {
        var popup = new PopupExtraWords();
        // The fill starts at width 0 and PopupExtraWords sets it at each load: 7 of 15 words give
        // 800 / 15 * 7, about 373.
        popup.progressBar = Ui.Bar(out popup.progress, Palette.Coin);
        popup.progress.Sized(0, BarHeight).Pinned(Anchor.Left);
        // No close action is passed, because PopupExtraWords.OnCreate subscribes closePopup to
        // both buttons found below; they must be assigned before it runs.
        var card = Card(close: null, popup.sheet = Sheet(board, popup.progressBar)).Named("Extra words pop-up");
        popup.sheet.content.Add(board.scrollExtraWords);
        popup.btnClose = card.Find("Close")!.Get<Button>()!;
        popup.btnCloseBg = card.Find("Outside")!.Attach(new Button());
        return card.Attach(popup);
    }

    public static ExtraWordsWindow Window(BoardTessel board)
    {
        var track = Ui.Bar(out var fill, Palette.Coin);
        // A tick is 800 / 10 = 80 wide. ShowExtraWords rounds down to whole ticks, so 7 of 15
        // words give index 4.
        var window = new ExtraWordsWindow
        {
            checkboxSprites = [Icons.Get("question"), Icons.Get("check")],
            progressBar = new ProgressBarItem
            {
                mask = fill.Sized(0, BarHeight).Pinned(Anchor.Left).Node,
                tickSize = BarWidth / ExtraWordsWindow.Ticks,
                tickHeight = BarHeight,
            },
        };
        window.sheet = Sheet(board, track.With(window.progressBar));
        // Card stores its node in the sheet, and ExtraWordsPanel reads it from there, so this call
        // must precede the lines below.
        Card(window.HideExtraWords, window.sheet).Named("Extra words window");
        window.titleText = window.ExtraWordsPanel.Find("Title")!.Label();
        return window.Fill().Holding(window.ExtraWordsPanel);
    }

    private static Node Card(Action? close, ExtraWordsSheet sheet) =>
        sheet.card = Ui.Window("EXTRA_WORDS_TITLE", 1100, 1160, close, sheet.Fill().Blocking()).At(0, -40).Inactive();

    private static ExtraWordsSheet Sheet(BoardTessel board, Box bar)
    {
        var sheet = new ExtraWordsSheet { board = board };
        return sheet.Holding(
            Ui.Paragraph("EXTRA_WORDS_INFO", 48).AcrossTop(140, below: Ui.WindowTop, margin: 170),
            Ui.Well()
                .AcrossTop(640, below: 280, margin: 44)
                .Holding(
                    // The board puts the words in reading order itself.
                    sheet.content = new Node("Extra words list") { Mirrors = false }.Fill(),
                    sheet.noWordsNote = Ui.Paragraph("EXTRA_WORDS_NONE", 50, Palette.Muted).Inset(80).Node
                ),
            bar.Sized(BarWidth, BarHeight)
                .At(Anchor.Bottom, -50, 120)
                .Holding(sheet.ratio = Ui.Text("", 48).Fill(), Ui.Icon("gift", 150).At(Anchor.Right, 60, 12))
        );
    }
}
