namespace Lumbrae.Game.Data;

// PLACEHOLDER
public static class GameDataManager
{
    public static List<LevelOfPuzzle> Levels => [];

    public static void LoadGameData(string lang) { }

    public static void LoadLocalJson(string lang) { }
}
