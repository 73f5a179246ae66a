namespace Lumbrae.Game.Puzzle;

// PLACEHOLDER
public sealed class BoardTessel : Component
{
    public static BoardTessel instance = new();

    public void toPuzzle(
        int countryNo,
        int levelNo,
        int puzzleNo,
        List<string> words,
        List<string> extraWords,
        string catName
    ) { }

    public void toDailyPuzzle(Ivec2 size, List<string> words, List<string> extraWords, string title) { }

    public void Leave() { }
}
