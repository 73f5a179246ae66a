/*
 * Runs the tutorial of the hidden-word mode at level 41 and checks what it leaves on the board and
 * when it is stored as seen. The preference under SeenKey is deleted as the game is prepared, so
 * each test starts with the tutorial still to come. Start swaps in a board of chosen words, and
 * the tests advance until a text, the finger or an open board appears.
 */
namespace Lumbrae.Game.Tests.Board;

public sealed class HiddenWordTutorialTests : IDisposable
{
    private const string SeenKey = "hiddenWordsTutorial";

    private readonly TestGame game = TestGame
        .Start(coins: 500, level: 41, prepare: _ => Preferences.Delete(SeenKey))
        .Play();

    /// <summary>
    /// The last word starts hidden. In the first case PEA is found, which fills E and A into TEA;
    /// in the second the hidden HAT itself is found.
    /// </summary>
    [Theory]
    [InlineData("BUS PEA TEA", "BUS PEA _EA")]
    [InlineData("BOX CUP HAT", "BOX CUP HAT")]
    public void It_finds_one_word_by_itself_while_the_board_takes_no_input_and_shows_only_once(
        string words,
        string listed
    )
    {
        Start(words);
        var untouched = game.Board.words[0];

        game.AdvanceUntil(() => game.SeesKey("TutInfo1"));
        game.AdvanceUntil(() => game.Board.bs.cells.trTutorialFinger.Active);
        // A correct drag during the tutorial must be ignored, so this word is still unfound below.
        game.DragCells(untouched.item.p0, untouched.item.pEnd);
        game.AdvanceUntil(() => game.SeesKey("TutInfo2"));
        Assert.False(game.CanTap("Hint"));
        game.AdvanceUntil(() => game.Board.IsOpen);

        Assert.Equal(listed, string.Join(' ', game.HiddenList()));
        Assert.Equal(
            (1, 1, false),
            (game.Board.puzzle.numWordsFound, game.Board.lineAccum.Shown().Length, untouched.found)
        );
        Assert.Equal("true", Preferences.GetString(SeenKey));
        Assert.True(game.Tap("Hint").CanTap("Menu"));
        // With the key stored, the same board is open at once.
        Start(words);
        Assert.True(game.Board.IsOpen);
    }

    [Fact]
    public void Leaving_in_the_middle_ends_it_cleanly_and_it_comes_again()
    {
        game.AdvanceUntil(() => game.Board.bs.cells.trTutorialFinger.Active);

        Header.instance.ChangeState(Header.MenuState.Main);
        game.Advance(15);

        Assert.False(Preferences.Has(SeenKey));
        Assert.DoesNotContain(
            game.Play().Board.Node.Subtree(),
            node => node != game.Board.bs.cells.lineBoxTutorial && node.SortOrder > Layers.Board
        );
        game.AdvanceUntil(() => game.SeesKey("TutInfo1"));
        Assert.Equal(0, game.Board.puzzle.numWordsFound);
    }

    [Fact]
    public void It_makes_way_when_its_word_was_the_only_one()
    {
        Start("ANT");

        // The tutorial finds ANT, which completes the level and moves the frontier from 41 to 42.
        game.AdvanceUntil(() => game.Frontier == 42);

        Assert.False(GameManager.instance.tutorial.IsRunning);
    }

    public void Dispose() => game.Dispose();

    private void Start(string words)
    {
        game.Board.toPuzzle(1, 4, 1, Rounds.Split(words), [], "TEST");
        game.Step();
    }
}
