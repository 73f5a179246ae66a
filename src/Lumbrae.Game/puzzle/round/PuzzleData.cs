namespace Lumbrae.Game.Puzzle;

// PLACEHOLDER
public sealed class PuzzleData
{
    public string category = "",
        main_category = "";
    public List<string> words = [],
        extraWords = [];
    public int categoryCount;
}
