namespace Lumbrae.Game.Shell;

/// <summary>What the pop-up and the window both show: the round's extra words, and the count towards the gift.</summary>
public sealed class ExtraWordsSheet : Component
{
    public BoardTessel board = null!;

    /// <summary>The window that the sheet fills.</summary>
    public Node card = null!;

    /// <summary>Holds the board's list while this sheet is the one shown.</summary>
    public Node content = null!;
    public Node noWordsNote = null!;
    public Label ratio = null!;

    public void Open()
    {
        card.Active = true;
        board.ListExtraWordsIn(content);
        noWordsNote.Active = board.extraWords.Length == 0;
        ratio.Text = $"{ExtraWordsGift.Count}/{ExtraWordsGift.Goal}";
        MessageDialog.instance.activePanel = card;
        WindowMotion.Open(card);
    }

    public void Close()
    {
        if (WindowMotion.IsOpen(card))
            WindowMotion.Close(card, PutAway);
    }

    private void PutAway()
    {
        card.Active = false;
        if (MessageDialog.instance.activePanel == card)
            MessageDialog.instance.activePanel = null;
    }
}
