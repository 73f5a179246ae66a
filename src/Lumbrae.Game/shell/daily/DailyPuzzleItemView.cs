/*
 * Builds one card of the day screen in a given colour and returns the DailyPuzzleItem that runs
 * it. The labels, tiles and badges are made first and kept in the item's fields; the button is
 * then built around those same objects. Texts start empty and no badge is hidden yet, so
 * DailyPuzzleItem.Show has to run before the card makes sense.
 */
namespace Lumbrae.Game.Shell;

/// <summary>A coloured card with a little board of letter tiles.</summary>
public static class DailyPuzzleItemView
{
    /// <summary>
    /// Gives nine tiles. Show cuts or pads the joined words to that length: CAT, HOUSE and DOG
    /// appear as CATHOUSED.
    /// </summary>
    private const int Side = 3;

    public static DailyPuzzleItem Build(Color hue)
    {
        var item = new DailyPuzzleItem
        {
            puzzleText = Ui.Text("", 68).Lit().AcrossTop(100, below: 28, margin: 120),
            topicText = Ui.Text("", 46, Color.White).Fill(left: 28, right: 28),
            letters = [.. Enumerable.Range(0, Side * Side).Select(_ => Tile(hue))],
            checkImage = DailyView.Check(),
            lockPanelImage = new Box { Color = Palette.Muted.WithAlpha(0.6f), Radius = 36 }
                .Named("Locked")
                .Fill(bottom: -ButtonLook.Lip),
            lockImage = Ui.Seal("lock", Palette.Ink.Lighter(0.2f), 210),
            playImage = Ui.Seal("play", Palette.Go, 210),
        };
        // The button comes after the item because its click handler is the item's own method.
        // Children run from back to front, so the lock panel dims the tiles but not the title.
        item.puzzleButton = Ui.Tile(
            hue,
            item.OnDailyPuzzleButtonClicked,
            new GridLayout
            {
                Columns = Side,
                CellSize = new(124),
                Spacing = new(14),
            }
                .Fill()
                .Holding(item.letters),
            item.lockPanelImage,
            item.puzzleText,
            new Box { Color = Palette.Ink.WithAlpha(0.3f), Radius = Box.Round }
                .AcrossBottom(84, above: 34, margin: 40)
                .Holding(item.topicText),
            item.lockImage,
            item.playImage,
            item.checkImage
        );
        // Attaching the item to the button makes the whole card its node, which the grid then
        // sizes. Show disables locked cards, and their look comes from the lock panel instead of
        // greying.
        item.puzzleButton.With(item).Look().GreysOut = false;
        return item;
    }

    private static Node Tile(Color hue) =>
        new Box
        {
            Color = Palette.Paper,
            Radius = 26,
            Shadow = new(Color.Lerp(hue, Palette.Ink, 0.3f), Drop: 8),
        }
            .Named("Letter")
            .Holding(Ui.Text("", 78).Fill())
            .Node;
}
