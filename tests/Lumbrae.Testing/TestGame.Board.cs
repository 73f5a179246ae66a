namespace Lumbrae.Testing;

public sealed partial class TestGame
{
    public BoardTessel Board => GameManager.instance.boardTessel;

    /// <summary>The listed words that are still to be found.</summary>
    public string[] WordsLeft => [.. Board.words.Where(word => !word.found).Select(word => word.content)];

    /// <summary>Presses the main menu's play button.</summary>
    public TestGame Play() => Tap(GameManager.instance.playButton);

    /// <summary>Drags over a listed or an extra word, from its first letter to its last.</summary>
    public TestGame Find(string word)
    {
        var wanted = Board.words.Concat(Board.extraWords).First(placed => placed.content == word && !placed.found);
        // A shorter word that begins on the same cells takes the first drag.
        for (var drags = 0; drags < word.Length && !wanted.found; drags++)
            DragCells(wanted.item.p0, wanted.item.pEnd);
        return wanted.found ? this : throw new InvalidOperationException($"Dragging over {word} did not find it.");
    }

    public void DragCells(Ivec2 from, Ivec2 to, bool releases = true) =>
        Drag(Board.cellIndexToScreenPoint(from), Board.cellIndexToScreenPoint(to), releases: releases);

    /// <summary>Finds every listed word, and returns at once: the board hands over to the shell 2.3 s later.</summary>
    public TestGame SolveBoard()
    {
        AdvanceUntil(() => Board.IsOpen);
        while (WordsLeft is [var word, ..])
            Find(word);
        return this;
    }
}
