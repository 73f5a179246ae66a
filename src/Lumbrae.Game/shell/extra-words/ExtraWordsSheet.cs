namespace Lumbrae.Game.Shell;

/// <summary>What the pop-up and the window both show: the round's extra words, and the count towards the gift.</summary>
public sealed class ExtraWordsSheet : Component
{
    public BoardTessel board = null!;

    /// <summary>Holds the board's list while this sheet is the one shown.</summary>
    public Node content = null!;
    public Node noWordsNote = null!;
    public Label ratio = null!;

    public void Refresh()
    {
        board.ListExtraWordsIn(content);
        noWordsNote.Active = board.extraWords.Length == 0;
        ratio.Text = $"{ExtraWordsGift.Count}/{ExtraWordsGift.Goal}";
    }
}
