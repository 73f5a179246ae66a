/*
 * Builds the list and the four kinds of entry, wiring labels, bars and factories into them while
 * nesting the nodes. The entries rely on this wiring when they fill in text, add coins or letters,
 * and widen the bar of a found word. The order of children matters too, since a hidden word finds
 * its letters by position.
 */
namespace Lumbrae.Game.Puzzle;

/// <summary>A list of words, and the kinds of entry that it can hold.</summary>
public static class WordListView
{
    private const float LetterSize = 52;

    /// <summary>The board scales and places the content so that it never has to scroll.</summary>
    public static ScrollView List()
    {
        var content = new Node("Words") { Pivot = Anchor.Top };
        return new ScrollView { Content = content, Vertical = false }
            .Named("List")
            .Holding(content);
    }

    public static WordListWord Word()
    {
        // Only this kind of entry gets a coin factory, which CreateCoinsToWord calls once for each
        // coin.
        var entry = new WordListWord { fabCoin = () => Ui.Icon("coin", 50).Node };
        // The bar hangs under the text and starts with no width; markFound widens it to the width
        // of the text.
        return entry.Holding(
            entry.txt = Text(LetterSize, Palette.Ink).Holding(entry.trLine = Bar()),
            entry.trCoins = Ui.Row(0).Named("Coins").Fill().Node
        );
    }

    public static WordListWordHidden HiddenWord()
    {
        // A letter's box overlaps its neighbours', to leave room for the widest letters at an even pitch.
        var letters = new StackLayout(Axis.Horizontal)
        {
            Spacing = Localization.IsRightToLeft ? -14 : -20,
            FitsContent = true,
            Reversed = Localization.IsRightToLeft,
        };
        // At 64 wide with a spacing of -20, letters follow each other every 44, or every 50 when
        // reading right to left.
        var entry = new WordListWordHidden { txtLetter = () => Ui.Text("", LetterSize).Sized(64, 70) };
        // The well must stay the panel's first child, because the entry skips exactly one child to
        // reach its letters. It lies outside the layout, so it takes up no letter's place. The bar
        // has a node beside the panel, where it can't be counted as a letter.
        return entry.Holding(
            entry.fabPanel = letters.Sized(0, 70).Holding(Ui.Well(22).Fill(left: -9, right: -9).OutsideLayout()).Node,
            new Node("Strike").Fill(left: 10, right: 10).Holding(entry.trLine = Bar())
        );
    }

    public static WordListWord ExtraWord()
    {
        var entry = new WordListWord();
        // Both marks sit in the same corner; setNotFoundValue toggles just the one from index 0,
        // whose disc it knows as imageNotFound.
        var marks = ExtraWordsWindow.instance.checkboxSprites;
        return entry.Holding(
            new Box { Color = Palette.Paper, Radius = Box.Round }
                .Fill(left: -76, top: -22, right: -76, bottom: -22)
                .Holding(Mark(marks[1], Palette.Go, out _)),
            entry.txt = Text(76, Palette.Ink).Holding(entry.trLine = Bar()),
            entry.txtDown = Text(72, Palette.Muted).At(10, 10),
            new Node("Not found")
                .Fill(left: -76, top: -22, right: -76, bottom: -22)
                .Holding(Mark(marks[0], Palette.Title, out entry.imageNotFound))
        );
    }

    public static WordListWordByLetter TiledWord() =>
        new()
        {
            colorBG = Palette.Well,
            spriteFound = Icons.Get("line"),
            fabLetter = () =>
            {
                var tile = new WordListLetter();
                return tile.Holding(
                    tile.imgBG = Ui.Icon("line", 0, Palette.Well).Fill(),
                    tile.txt = Ui.Text("", 44).Fill()
                );
            },
        };

    /// <summary>
    /// The height follows the font size: 52 gives 67.6.
    /// </summary>
    private static Label Text(float size, Color color) =>
        new Label
        {
            Font = Fonts.Title,
            FontSize = size,
            Color = color,
            FitsWidth = true,
        }.Sized(0, size * 1.3f);

    // It grows in the direction of reading.
    private static Node Bar() =>
        new Box { Color = Color.Grey, Radius = Box.Round }
            .Named("Bar")
            .Sized(0, 6)
            .Pinned(Localization.IsRightToLeft ? Anchor.Right : Anchor.Left)
            .Node;

    /// <summary>A tinted disc with a sign, for the corner of an entry.</summary>
    private static Image Mark(Sprite sign, Color color, out Image disc) =>
        disc = Ui.Icon("line", 76, color).At(Anchor.TopRight, -18, -14).Holding(new Image { Sprite = sign }.Sized(44));
}
