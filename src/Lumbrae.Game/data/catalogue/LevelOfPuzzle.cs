namespace Lumbrae.Game.Data;

// PLACEHOLDER
public sealed class LevelOfPuzzle
{
    public string mainCategory = "",
        category = "";
    public List<string> Words = [],
        ExtraWords = [];
}
