namespace Lumbrae.Game.Puzzle;

/// <summary>A word of a classic round's list, or of the extra-word list.</summary>
public sealed class WordListWord : StruckWordListEntry
{
    public Label txt = null!;

    /// <summary>The blanks and the mark that stand for an extra word until it is found.</summary>
    public Label txtDown = null!;
    public Image imageNotFound = null!;
    public Node trCoins = null!;
    public Func<Node> fabCoin = null!;

    /// <summary>The text and its colour, kept while coins cover them.</summary>
    private string word = "";
    private Color cW;

    public override float width() => txt.Node.Width;

    public void markFound(string fmt, bool extra, float dur)
    {
        (txt.Text, txt.Color) = (fmt, Color.Grey);
        sizeMax.X = width();
        trLine.Active = !extra;
        if (extra)
            (trLine.Size, lineColor) = (sizeMax, Color.Grey);
        else
            StartRoutine(Util.coruLoop(k => trLine.Width = sizeMax.X * Ext.fourth(k), null, dur));
    }

    /// <summary>Covers the word with <paramref name="a"/> coins.</summary>
    public void CreateCoinsToWord(int a)
    {
        (word, cW) = (txt.Text, txt.Color);
        txt.Color = Color.FromBytes(34, 34, 34, 0);
        for (var i = 0; i < a; i++)
            trCoins.Add(fabCoin());
    }

    public void deleteCoinsOnWord() => (txt.Text, txt.Color) = (word, cW);

    /// <summary>Shows an extra word when it is found, and otherwise a blank for each of its letters.</summary>
    public void setNotFoundValue(bool result, int txtCount, string word)
    {
        txtDown.Text = string.Concat(Enumerable.Repeat("_ ", txtCount));
        txt.Text = result ? word : "";
        trLine.Active = false;
        imageNotFound.Node.Active = txtDown.Node.Active = !result;
    }
}
