namespace Lumbrae.Game.Puzzle;

/// <summary>The level that the shell hands to the board.</summary>
public sealed class PuzzleData
{
    /// <summary>The topic, which is the board's title.</summary>
    public string category = "";
    public string main_category = "";
    public List<string> words = [];
    public List<string> extraWords = [];

    /// <summary>How many topics the catalogue has.</summary>
    public int categoryCount;
}
