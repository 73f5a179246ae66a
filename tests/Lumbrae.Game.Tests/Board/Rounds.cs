namespace Lumbrae.Game.Tests.Board;

internal static class Rounds
{
    /// <summary>Replaces the round on the board with a classic one of chosen words, on a grid where all of them fit.</summary>
    public static TestGame Deal(this TestGame game, string words, string extraWords = "", int side = 10)
    {
        game.Board.toDailyPuzzle(new(side), Split(words), Split(extraWords), "TEST");
        game.Step();
        return game;
    }

    public static BoardTessel.Word Word(this TestGame game, string word) =>
        game.Board.words.Concat(game.Board.extraWords).First(placed => placed.content == word);

    /// <summary>The cell of a word's nth letter, counted from 0.</summary>
    public static Ivec2 CellOf(this BoardTessel.Word word, int letter) =>
        word.item.p0 + Ivec2.Sign(word.item.pEnd - word.item.p0) * letter;

    /// <summary>What the entries of a hidden-word list read.</summary>
    public static string[] HiddenList(this TestGame game) =>
        [
            .. game.Board.words.Select(word =>
                string.Concat(word.Entry.Node.GetAll<Label>().Select(letter => letter.Text))
            ),
        ];

    public static Image3Slices[] Shown(this LinePool pool) => [.. pool.lines.Where(line => line.IsLive)];

    public static List<string> Split(string words) => [.. words.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
}
